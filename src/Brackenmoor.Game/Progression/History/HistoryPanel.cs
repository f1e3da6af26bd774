/*
 * Opens the two raid histories and switches between them. OpenPanel rebuilds both lists, while the
 * tab buttons change only which one shows, so switching needs no further reading of the Store.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The raids suffered and the raids made, as they stood when it was opened. It keeps its tab between openings.</summary>
public sealed partial class HistoryPanel : Popup
{
    public enum Tab
    {
        defend = 0,
        attack = 1,
    }

    public Tab currentTab { get; private set; }

    public void OpenPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        Open();
        historyPanelAttack.Init();
        // The rows compare their raids with LastSeenTime, so a caller that moves this time on must
        // do so after OpenPanel.
        historyPanelDefend.Init();
    }

    public void OpenDefendHistoryTab()
    {
        Log.Info("def");
        Show(Tab.defend);
    }

    public void OpenAttackHistoryTab()
    {
        Log.Info("atk");
        Show(Tab.attack);
    }

    protected override void OnStart()
    {
        defendHistoryTabButton.Clicked.SetListener(OpenDefendHistoryTab);
        attackHistoryTabButton.Clicked.SetListener(OpenAttackHistoryTab);
    }

    /// <summary>
    /// Sets both tabs together with currentTab, so that one list shows at a time.
    /// </summary>
    void Show(Tab tab)
    {
        currentTab = tab;
        historyPanelDefend.Tab.Show(tab == Tab.defend);
        historyPanelAttack.Tab.Show(tab == Tab.attack);
    }
}

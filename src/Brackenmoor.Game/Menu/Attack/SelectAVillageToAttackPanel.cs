/*
 * OpenPanel rebuilds the row from Store.foundVillagesData and lets the panels pop in. A pick then
 * locks the list and leaves the chosen village alone in the middle, while BackOut, once confirmed,
 * empties the list and returns to the menu. The list shown mirrors the children of itemsRoot, so
 * the two must change together.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The villages that a search has found, in front of the closed curtain.</summary>
public sealed partial class SelectAVillageToAttackPanel : Component
{
    const float PopSeconds = 1;
    const float PopStaggerSeconds = 0.5f;
    const float VanishSeconds = 1;
    const float CentringSeconds = 3;

    readonly List<FoundVillagePanel> shown = [];

    public IReadOnlyList<FoundVillagePanel> foundVillageVisuals => shown;

    public SelectAVillageToAttackPanel OpenPanel()
    {
        Clear();
        backButton.onClick.SetListener(ClosePanel);
        backButton.interactable = true;
        foreach (var (index, village) in Store.foundVillagesData.Index())
        {
            var panel = itemsRoot.Node.AddChild(new FoundVillagePanel()).Init(index, village);
            // Joins the listener from Init on the same button: the panel requests its raid, and
            // this one settles the rest of the list.
            panel.button.onClick.Add(() => OnPicked(panel));
            shown.Add(panel);
        }
        // The menu's tour hides the button, but an empty list has no other way out.
        backButton.Node.Active |= shown.Count == 0;
        itemsRoot.Sort();
        // Each panel starts half a second after the one before: the third, at index 2, waits 1
        // second and is full size after 2.
        foreach (var (index, panel) in shown.Index())
            panel.TweenScale(from: 0, to: 1, PopSeconds).Delay(index * PopStaggerSeconds).Ease(Ease.OutBack);
        Node.Active = true;
        return this;
    }

    /// <summary>Asks first, because the search's energy stays spent.</summary>
    public void ClosePanel() =>
        ServiceLocator.generalUIManager.PopYesNoAlert(
            Strings.cur["found_vill_back_button_title"],
            Strings.cur["found_vill_back_button_text"],
            Strings.cur["found_vill_back_button_button"],
            BackOut
        );

    void BackOut()
    {
        Clear();
        // Undoes what AttackButton.OnClick did before the search: the locks here, the curtain
        // below.
        attackButton.interactable = adButton.interactable = true;
        Clouds.instance.HideClouds();
        Node.Active = false;
    }

    void Clear()
    {
        itemsRoot.Node.DestroyChildren();
        shown.Clear();
    }

    void OnPicked(FoundVillagePanel picked)
    {
        ServiceLocator.generalUIManager.PopMessage(Strings.cur["loading_village"]);
        backButton.interactable = false;
        foreach (var panel in shown)
        {
            // Comes before the check for the picked panel, so that it is locked too and no second
            // raid can be requested.
            panel.button.interactable = false;
            if (panel == picked)
                continue;
            // It may still be popping in.
            Tween.Kill(panel);
            panel.TweenScale(0, VanishSeconds);
        }
        picked.TweenLocalX(0, CentringSeconds);
    }
}

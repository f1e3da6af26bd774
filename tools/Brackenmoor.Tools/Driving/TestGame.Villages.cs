using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackenmoor.Tools.Driving;

// The villages tab and the way into a raid.
public sealed partial class TestGame
{
    public MainMenuManagerV2 Menu => MainMenuServiceLocator.mainMenuManager;

    public SelectAVillageToAttackPanel TargetList => Menu.attackButton.selectAVillageToAttackPanel;

    /// <summary>Like <see cref="InMenu"/>, with the villages tab open.</summary>
    public static TestGame InVillages(Action<AccountSetup>? setup = null)
    {
        var game = InMenu(setup);
        game.Tap(game.Menu.villagesPanelButton);
        return game;
    }

    public VillageData Village(int slot) =>
        Player.villages[slot] ?? throw new InvalidOperationException($"Slot {slot} is empty.");

    public VillageCardVisuals VillageCard(int slot) =>
        Menu.villagesPanel.instantiatedVillageCardVisuals[slot]
        ?? throw new InvalidOperationException($"Slot {slot} shows no village.");

    /// <summary>The coins that a village card's collect button shows.</summary>
    public int CollectFigure(int slot) =>
        int.Parse(
            Regex.Match(VillageCard(slot).collectCoinsButtonTextField.Text, @"([\d,]+) / ").Groups[1].Value,
            NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture
        );

    /// <summary>The coins that the sum above the village cards shows.</summary>
    public int TaxesFigure =>
        int.Parse(Menu.villagesPanel.accumulatedCoinsBar.coinAmountText.Text, CultureInfo.InvariantCulture);

    /// <summary>Real seconds until the server's clock begins its next second.</summary>
    public float UntilTheSecondTicks()
    {
        var into = (Now - DateTime.UnixEpoch - BackendManager.timeOffset).Ticks % TimeSpan.TicksPerSecond;
        return (float)(TimeSpan.TicksPerSecond - into) / TimeSpan.TicksPerSecond;
    }

    /// <summary>Changes the stored account, and lets the game fetch a snapshot of it.</summary>
    public void ChangeAndSync(Action<AccountSetup> change)
    {
        ChangeAccount(change);
        Store.SyncManual();
        Play(SettleSeconds);
    }
}

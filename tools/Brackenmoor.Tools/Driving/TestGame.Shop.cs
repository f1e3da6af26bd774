namespace Brackenmoor.Tools.Driving;

// The shop, the store, the offers and the settings.
public sealed partial class TestGame
{
    public SettingsPanel Settings => Menu.Popups.GetAllInChildren<SettingsPanel>().Single();

    /// <summary>Like <see cref="InMenu"/>, with the shop open.</summary>
    public static TestGame InShop(Action<AccountSetup>? setup = null)
    {
        var game = InMenu(setup);
        game.Tap(game.Menu.shopPanelButton);
        return game;
    }

    /// <summary>Like <see cref="InMenu"/>, after enough raids for the starter pack, whose pop-up has just opened.</summary>
    public static TestGame WithStarterOffer()
    {
        var game = InMenu();
        game.Stage.Settings.SetInt(
            SettingKeys.GamesPlayed,
            game.Store.gameRules.shopRules.starterPackRules.show_after_plays
        );
        game.Restart();
        return game;
    }

    /// <summary>Taps an offer, and says yes on the store's sheet.</summary>
    public void BuyFromStore(INodeHolder offer, float thenPlay = SettleSeconds)
    {
        Tap(offer);
        Tap(Find<PurchaseSheet>().BuyButton, thenPlay);
    }

    /// <summary>Taps through the menu's reveal until it closes.</summary>
    public void SkipReveal()
    {
        for (var taps = 0; Menu.unopenedCardsPanel.Node.Active; taps++)
        {
            if (taps > Store.allCards.Count + 2)
                throw new InvalidOperationException("The reveal doesn't close.");
            TapAt(Vector2.Zero);
        }
    }
}

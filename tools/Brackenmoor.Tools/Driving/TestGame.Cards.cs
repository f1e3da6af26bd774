namespace Brackenmoor.Tools.Driving;

// The troops tab and a card's pop-ups.
public sealed partial class TestGame
{
    public CardInfoPanel CardDetails => MainMenuServiceLocator.cardInfoPanel;

    /// <summary>The face on the upgrading row.</summary>
    public PlayerCardVisual UpgradingFace =>
        Menu.TroopsPanel.upgradingCardRow.instantiatedCardVisual
        ?? throw new InvalidOperationException("No card is being upgraded.");

    /// <summary>Like <see cref="InMenu"/>, with the troops tab open.</summary>
    public static TestGame InTroops(Action<AccountSetup>? setup = null)
    {
        var game = InMenu(setup);
        game.Tap(game.Menu.troopsPanelButton);
        return game;
    }

    /// <summary>A card's face in its hero's row.</summary>
    public PlayerCardVisual TroopFace(string cardId) =>
        FindAll<CardRow>().SelectMany(row => row.Faces).Single(face => face.card.cardID == cardId);

    /// <summary>Opens a card's details from the troops tab, and presses one of the upgrade buttons.</summary>
    public void AskToUpgrade(string cardId, bool withGems = false)
    {
        Tap(TroopFace(cardId).button);
        Tap(withGems ? CardDetails.upgradeGemsButton : CardDetails.upgradeNormalButton, thenPlay: 1.1f);
    }
}

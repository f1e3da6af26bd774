namespace Brackenmoor.Game.Menu;

/// <summary>The badge on the troops tab: in yellow the new cards, or else in green those that can be upgraded.</summary>
public sealed class TroopsBarNotification : Component
{
    public TroopsBarNotification() => Node.Add(greenBG, yellowBG, textField);

    public Node greenBG { get; } = Kit.Decoration(Kit.Toned("badge", Tone.Green));
    public Node yellowBG { get; } = Kit.Decoration(Kit.Toned("badge", Tone.Gold));
    public Label textField { get; } = Kit.Text(size: 32);

    public TroopsBarNotification Init()
    {
        Player.ownedCardChangedEvent.Add(this, UpdateVisuals);
        Player.upgradingCardChangedEvent.Add(this, PlayerData_upgradingCardChangedEvent);
        UpdateVisuals([]);
        return this;
    }

    public void PlayerData_upgradingCardChangedEvent() => UpdateVisuals([]);

    public void UpdateVisuals(List<string> changedIds)
    {
        var newCount = Store.allCards.Count(card => card.isNew);
        // The card that is being upgraded holds its copies until it is collected.
        var count =
            newCount > 0 ? newCount : Store.allCards.Count(card => card.hasEnoughCardsToUpgrade && !card.isUpgrading);
        textField.Text = $"{count}";
        yellowBG.Active = newCount > 0;
        greenBG.Active = newCount == 0;
        Node.Active = count > 0;
    }
}

namespace Brackenmoor.Game.Core;

/// <summary>A step of an upgrade that costs gems. It takes none; it only sees that the player has them.</summary>
static class GemOffer
{
    /// <summary>Asks first, with the price on the yes button.</summary>
    public static void Ask(string questionKey, int gems, Action buy, Action? onEnd) =>
        ServiceLocator.generalUIManager.PopYesNoAlert(
            "",
            Strings.cur[questionKey],
            $"{gems}<sprite name=Ruby>",
            () => Accept(gems, buy, onEnd)
        );

    /// <param name="onEnd">Runs after the purchase, or as a player who is short of gems leaves for the shop.</param>
    public static void Accept(int gems, Action buy, Action? onEnd)
    {
        if (Player.Diamonds < gems)
        {
            ServiceLocator.generalUIManager.PopNotEnoughGemsAlert(onEnd);
            return;
        }
        buy();
        onEnd?.Invoke();
    }
}

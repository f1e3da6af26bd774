using System.Text;

namespace Brackenmoor.Game.Battle;

/// <summary>
/// Writes coins and cards as one line of numbers and symbols. What there is none of is left out, but for no loot at all,
/// which shows as no coins rather than as an empty box.
/// </summary>
public static class LootLine
{
    /// <summary>By rarity.</summary>
    static readonly string[] cardSpriteNames = ["DeckWood", "DeckSilver", "DeckGold", "DeckDiamond"];

    /// <param name="suffix">Closes each card's tag.</param>
    public static string Of(int coins, int[] cards, string suffix)
    {
        var line = new StringBuilder();
        if (coins != 0 || Array.TrueForAll(cards, static count => count <= 0))
            line.Append(coins).Append("<sprite name=Coin> ");
        foreach (var (count, spriteName) in cards.Zip(cardSpriteNames))
            if (count > 0)
                line.Append(count).Append("<sprite name=").Append(spriteName).Append(suffix);
        return line.ToString();
    }
}

namespace Brackenmoor.Backend.Raids;

/// <summary>The most that a raid's report can truthfully claim.</summary>
sealed class RaidBounds
{
    /// <summary>Includes the chest's.</summary>
    public int Coins { get; set; }
    public int ChestCoins { get; set; }

    /// <summary>By rarity.</summary>
    public int[] Cards { get; set; } = new int[CardKind.Rarities];

    /// <summary>The troops and the boss.</summary>
    public int Enemies { get; set; }

    /// <summary>Includes the towers.</summary>
    public int Buildings { get; set; }
    public int Towers { get; set; }
}

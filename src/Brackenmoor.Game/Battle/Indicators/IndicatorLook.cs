namespace Brackenmoor.Game.Battle;

/// <summary>The colour of an off-screen arrow and the picture on it, as the sheet of indicators names them.</summary>
public sealed record IndicatorLook(string Arrow, string Icon)
{
    public static readonly IndicatorLook Hero = new("hero", "hero");
    public static readonly IndicatorLook Troop = new("enemy", "troop");
    public static readonly IndicatorLook GoldTroop = new("loot", "goldTroop");
    public static readonly IndicatorLook Boss = new("boss", "boss");
    public static readonly IndicatorLook Quarter = new("enemy", "quarter");
    public static readonly IndicatorLook Tower = new("enemy", "tower");
    public static readonly IndicatorLook Chest = new("loot", "chest");
    public static readonly IndicatorLook Coins = new("loot", "coins");
}

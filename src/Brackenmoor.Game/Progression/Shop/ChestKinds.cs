/*
 * Maps a chest's rarity to its name, analytics prefix, glow and picture. Rarity is the index into
 * one table, so the order of the rows is part of the data.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>What the chests are called and what they look like, by rarity.</summary>
static class ChestKinds
{
    static readonly (string EventName, string Art, Color Glow)[] Kinds =
    [
        ("Wood", "wood", Palette.Green),
        ("Silver", "silver", Palette.Blue),
        ("Gold", "gold", Palette.Gold),
        ("Epic", "epic", Color.Hex(0xc08cff)),
    ];

    public static int Count => Kinds.Length;

    public static string NameOf(int rarity) => Strings.cur[$"chest_name_{rarity}"];

    /// <summary>
    /// Past the table's end the default tuple has a null EventName, which gives "Unknown"; GlowOf
    /// and SpriteOf index directly and throw there.
    /// </summary>
    public static string EventNameOf(int rarity) => Kinds.ElementAtOrDefault(rarity).EventName ?? "Unknown";

    public static Color GlowOf(int rarity) => Kinds[rarity].Glow;

    public static Sprite SpriteOf(int rarity) => Art.Get($"menu/chests/closed.{Kinds[rarity].Art}");

    public static Image Picture(int rarity, float width) =>
        Kit.Decoration(SpriteOf(rarity)).Pivoted(Anchor.Center).Sized(width, width * 0.88f);
}

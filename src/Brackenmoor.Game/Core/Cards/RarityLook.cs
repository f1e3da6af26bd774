/*
 * Turns a card's rarity number into a named look, whose name completes the path of each picture.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The pictures and the colour by which a rarity is known.</summary>
public sealed record RarityLook(string Name, Color Glow)
{
    /// <summary>
    /// The place in the array is the rarity, from 0 for wood to 3 for diamond, so the order
    /// matters.
    /// </summary>
    static readonly RarityLook[] All =
    [
        new("wood", Color.Hex(0xf0b872)),
        new("silver", Color.Hex(0xa9dcff)),
        new("gold", Color.Hex(0xffc53d)),
        new("diamond", Color.Hex(0xd39bff)),
    ];

    public Sprite Frame => Art.Get($"ui/cards/frame.{Name}");
    public Sprite Backdrop => Art.Get($"ui/cards/backdrop.{Name}");
    public Sprite MiniFrame => Art.Get($"ui/cards/mini_frame.{Name}");
    public Sprite MiniBackdrop => Art.Get($"ui/cards/mini_backdrop.{Name}");
    public Sprite Platform => Art.Get($"ui/cards/platform.{Name}");

    /// <summary>
    /// A rarity outside 0 to 3 throws.
    /// </summary>
    public static RarityLook Of(int rarity) => All[rarity];
}

/*
 * Shared colours sorted by what lies behind them: darker inks for parchment, and light tones for
 * art, where a dark outline keeps them legible. They are fixed values, so a change here reaches
 * whatever reads them.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The colours of texts and plain shapes.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x2b1d18);

    // On parchment.
    public static readonly Color Ink = Color.Hex(0x6b4226);
    public static readonly Color FaintInk = Color.Hex(0x9a7b52);
    public static readonly Color GoodInk = Color.Hex(0x2f7d32);
    public static readonly Color BadInk = Color.Hex(0xa82d2c);

    // On art, with the outline.
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Green = Color.Hex(0xa2e871);
    public static readonly Color Red = Color.Hex(0xf07b6a);
    public static readonly Color Blue = Color.Hex(0x8fd3ff);
    public static readonly Color Cream = Color.Hex(0xfff3d6);

    public static readonly Color Slate = Color.Hex(0x33415e);
}

/*
 * Colours are four floats whose arithmetic treats alpha like the other channels and clamps
 * nothing, so sums may leave 0 to 1 until the conversion for Skia.
 */
using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => a + b * -1;

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// A share outside 0 to 1 runs on past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => from + (to - from) * share;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to nearest: 0.5 gives 127.5 + 0.5 =
    /// 128, and 1 gives 255.5, cut to 255.
    /// </summary>
    static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}

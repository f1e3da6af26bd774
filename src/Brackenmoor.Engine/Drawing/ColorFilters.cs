using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>The colour matrices of the colour modes, kept so that a flashing crowd makes no new ones.</summary>
sealed class ColorFilters : IDisposable
{
    const int Capacity = 2048;
    const int FlashSteps = 32;

    readonly Dictionary<(ColorMode, uint, uint), SKColorFilter?> filters = [];

    /// <summary>Null where the picture stays as it is. Opacity is not part of a filter.</summary>
    public SKColorFilter? For(ColorMode mode, Color color, Color tint)
    {
        color = color.WithAlpha(mode == ColorMode.Flash ? Stepped(color.A) : 0);
        tint = (tint * Stepped(tint.A)).WithAlpha(0);
        var key = (mode, (uint)color.ToSkia(), (uint)tint.ToSkia());
        if (filters.TryGetValue(key, out var filter))
            return filter;
        return filters[key] = Create(mode, color, tint);
    }

    /// <summary>Call it between frames, when no draw is waiting on a filter.</summary>
    public void Trim()
    {
        if (filters.Count > Capacity)
            Dispose();
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter?.Dispose();
        filters.Clear();
    }

    static float Stepped(float strength) => MathF.Round(strength * FlashSteps) / FlashSteps;

    static SKColorFilter? Create(ColorMode mode, Color color, Color tint)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var (gain, lift, saturation) = mode switch
        {
            ColorMode.Flash => (rgb * (1 - color.A), color.A, 1f),
            ColorMode.Card => (new Vector3(2 * color.G), color.G - 0.5f, 2 * color.B),
            _ => (rgb, 0f, 1f),
        };
        var offset = new Vector3(lift) + new Vector3(tint.R, tint.G, tint.B);
        if (gain == Vector3.One && offset == Vector3.Zero && saturation == 1)
            return null;

        var grey = new Vector3(0.299f, 0.587f, 0.114f) * (1 - saturation);
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = gain[row] * (grey[column] + (row == column ? saturation : 0));
            matrix[row * 5 + 4] = offset[row];
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brackenmoor.Engine.Assets;

/// <summary>A named place in a sprite, in art units from its pivot, y up.</summary>
public readonly record struct SpritePoint(string Name, Vector2 Position, float Rotation)
{
    public Vector2 WorldPosition => Position / Sprite.UnitsPerWorldUnit;
}

/// <summary>The widths of a sprite's edges that don't stretch, in art units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture with a pivot. It is parsed when first drawn, and rasterised for the size at which it is seen.</summary>
public sealed class Sprite : IVectorPicture
{
    public const float UnitsPerWorldUnit = 50;

    readonly Lazy<SKPicture?> picture;
    readonly Lazy<SpritePoint[]> points;

    internal Sprite(string name, SpriteSheet sheet, XElement symbol, string? variant)
    {
        Name = name;
        Bounds = symbol.Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new(x, -y - height, width, height)
            : throw new FormatException($"{name} needs a viewBox of four numbers.");
        if (symbol.Numbers("data-slice") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
        picture = new(() => Art.CachedPicture(name) ?? Read(() => Parse(SvgComposer.Compose(sheet, symbol, variant))));
        points = new(() => Read(() => FindPoints(SvgComposer.Compose(sheet, symbol, variant))) ?? []);
    }

    public static Sprite Empty { get; } =
        new SpriteSheet("", """<svg><symbol id="empty" viewBox="0 0 1 1"/></svg>""").Sprites.GetAt(0).Value;

    public string Name { get; }

    /// <summary>In art units around the pivot, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The pivot as a share of the bounds.</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    public Borders? Slice { get; }

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<SpritePoint> Points => points.Value;

    /// <summary>The drawing, y down, with the top left of the bounds at the origin; null when it is damaged.</summary>
    public SKPicture? Picture => picture.Value;

    public SpritePoint Point(string name)
    {
        foreach (var point in points.Value)
            if (point.Name == name)
                return point;
        Faults.ReportContent($"The sprite \"{Name}\" has no point \"{name}\".");
        return new(name, Vector2.Zero, 0);
    }

    public override string ToString() => Name;

    static SKPicture? Parse(XElement svg)
    {
        // Disposing the parser would dispose its picture, so the picture is recorded anew.
        using var parser = new SKSvg();
        using var recorder = new SKPictureRecorder();
        if (parser.FromSvg(svg.ToString(SaveOptions.DisableFormatting)) is not { } parsed)
            return null;
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    SpritePoint[] FindPoints(XElement svg) =>
        [
            .. svg.Descendants()
                .Attributes("data-point")
                .Select(name =>
                {
                    var pose = name.Parent!.AncestorsAndSelf()
                        .Aggregate(Matrix3x2.Identity, (inner, element) => inner * element.Transform());
                    return new SpritePoint(
                        name.Value,
                        new(Bounds.XMin + pose.M31, Bounds.YMax - pose.M32),
                        -float.RadiansToDegrees(MathF.Atan2(pose.M12, pose.M11))
                    );
                }),
        ];

    T? Read<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (FormatException cause)
        {
            Faults.ReportContent($"The sprite \"{Name}\" is damaged: {cause.Message}");
            return null;
        }
    }
}

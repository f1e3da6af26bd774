using SkiaSharp;

namespace Brackenmoor.Engine.Ui;

/// <summary>Covers its node's rectangle with its colour, but for a rounded hole wherever another node's rectangle is.</summary>
public sealed class HoleOverlay : Graphic
{
    /// <summary>Move, size or scale this node to steer the hole; while it is not live there is none.</summary>
    public Node? Hole { get; set; }

    /// <summary>By default as round as the hole's size allows.</summary>
    public float CornerRadius { get; set; } = float.PositiveInfinity;

    internal override void Draw(Painter painter)
    {
        if (!painter.Begin(this))
            return;
        painter.Surface.Save();
        if (Hole is { IsLive: true } && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
        {
            var hole = Hole.WorldRect.Transformed(toLocal);
            using var shape = new SKRoundRect(
                Painter.ToSkia(hole),
                MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2)
            );
            painter.Surface.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }
        painter.Fill(Node.Rect, Color);
        painter.Surface.Restore();
    }
}

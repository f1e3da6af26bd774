namespace Brackenmoor.Game.Battle;

/// <summary>A square background whose pattern scrolls, also while the game stands still.</summary>
public sealed class BGSlider : Component
{
    public RawImage? bg;

    /// <summary>Repeats of the pattern a second.</summary>
    public Vector2 speed;

    protected override void OnEnable() => Node.SizeDelta = Node.SizeDelta with { Y = Node.Width };

    protected override void OnFrame() => bg?.Window = new(bg.Window.Min + speed * GameClock.RealDelta, bg.Window.Size);
}

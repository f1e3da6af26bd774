namespace Brackenmoor.Game.Core;

/// <summary>Covers its children for a moment whenever it appears, so that the click that brought it can't land on them twice.</summary>
public sealed class DoubleClickGuard : Component
{
    const float Seconds = 0.4f;

    readonly HitArea cover;

    public DoubleClickGuard(Vector2 size) => cover = Node.AddChild(new HitArea().Sized(size));

    protected override bool TakesFrames => false;

    protected override void OnEnable()
    {
        cover.Enabled = true;
        cover.Node.BringToFront();
        After(Wait.RealSeconds(Seconds), () => cover.Enabled = false);
    }
}

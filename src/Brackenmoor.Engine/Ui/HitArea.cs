namespace Brackenmoor.Engine.Ui;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    internal override void Draw(Painter painter) { }
}

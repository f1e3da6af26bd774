namespace Brackenmoor.Game.Units;

/// <summary>Removes its node when a clip's event or a timer tells it to.</summary>
public sealed class DestroySelf : Component
{
    protected override bool TakesFrames => false;

    public void Destroy() => Node.Destroy();
}

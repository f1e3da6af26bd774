namespace Brackenmoor.Game.Battle;

/// <summary>Holds a pause screen's panel, and the shade that surrounds it.</summary>
public sealed class PauseUI : Component
{
    public readonly PausePanel pauseUI = new();
    public readonly Image blackOutline = Kit.Shade(alpha: 0.35f);

    public PauseUI() => Node.Add(blackOutline, pauseUI);

    protected override bool TakesFrames => false;
}

namespace Brackenmoor.Game.Battle;

/// <summary>Makes a scene's touch stick known to whatever it steers.</summary>
public sealed class TouchStickController(TouchStick ctrl) : Component
{
    static readonly PerStage<TouchStickController?> last = new(() => null);

    public readonly TouchStick ctrl = ctrl;

    /// <summary>The one created last.</summary>
    public static TouchStickController? instance => last.Value;

    protected override bool TakesFrames => false;

    protected override void OnCreate() => last.Value = this;
}

namespace Brackenmoor.Game.Units;

/// <summary>A rig that runs in a phase of its own, posed by value tweens.</summary>
public sealed class TweenRun(Func<Part, Node> joints) : RunningRig(joints)
{
    /// <summary>At 1, a quarter of the cycle takes 7.5 seconds.</summary>
    public float timeScale { get; init; } = 1;

    protected override void OnCreate() =>
        RunCycle.Start(
            this,
            timeScale,
            move: (part, place) => this[part].LocalPosition = place,
            turn: (part, angle) => this[part].Rotation = angle
        );
}

namespace Brackenmoor.Game.Units;

/// <summary>A rig that takes the starting pose at once, and then runs by tweens of its parts.</summary>
public sealed class TweenRunV2(Func<Part, Node> joints) : RunningRig(joints)
{
    /// <summary>At 1, a quarter of the cycle takes 7.5 seconds.</summary>
    public float timeScale { get; init; } = 1;

    protected override void OnCreate()
    {
        var seconds = RunCycle.Segment(timeScale);
        foreach (var (part, rest, topY) in RunCycle.Bobs)
        {
            this[part].LocalPosition = rest;
            this[part].TweenLocalY(topY, seconds).Yoyo();
        }
        foreach (var (part, rest, first, second) in RunCycle.Swings)
        {
            this[part].Rotation = rest;
            RunCycle.Alternate(this, first, second, to => this[part].TweenRotation(to, seconds));
        }
    }
}

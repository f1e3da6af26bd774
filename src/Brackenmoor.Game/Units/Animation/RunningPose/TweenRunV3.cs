namespace Brackenmoor.Game.Units;

/// <summary>A rig that runs in step with all others of its kind. The <see cref="AnimationManager"/> must exist first.</summary>
public sealed class TweenRunV3(Func<Part, Node> joints) : RunningRig(joints)
{
    protected override void OnCreate()
    {
        var manager = AnimationManager.instance ?? throw new InvalidOperationException("There is no AnimationManager.");
        manager.characters.Add(this);
    }
}

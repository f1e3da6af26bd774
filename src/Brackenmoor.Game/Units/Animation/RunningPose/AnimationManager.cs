/*
 * Runs a single set of run-cycle tweens whose results many rigs share. The tweens started in
 * OnCreate keep overwriting `places` and `angles`, and OnLateFrame then writes both tables onto
 * the rigs in `characters`. Those rigs add themselves through `instance` in their own OnCreate, so
 * a manager has to be created before them.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Computes the running pose once, and copies it onto every <see cref="TweenRunV3"/>.</summary>
public sealed class AnimationManager : Component
{
    static readonly PerStage<AnimationManager?> first = new(() => null);

    /// <summary>
    /// Seeded with the starting pose, so that lookups succeed before a tween reports. Only body,
    /// head and bottom have places; arms and legs just turn.
    /// </summary>
    readonly Dictionary<Part, Vector2> places = RunCycle.Bobs.ToDictionary(bob => bob.Part, bob => bob.Start);
    readonly Dictionary<Part, float> angles = RunCycle.Swings.ToDictionary(swing => swing.Part, swing => swing.Start);

    /// <summary>
    /// A destroyed manager counts as none, which lets a later one take over `first`.
    /// </summary>
    public static AnimationManager? instance => first.Value.Exists() ? first.Value : null;

    public List<TweenRunV3> characters { get; } = [];

    public float timeScale { get; init; } = RunCycle.UsualTimeScale;

    public Vector2 bodyPos => places[Part.Body];
    public Vector2 headPos => places[Part.Head];
    public Vector2 bottomPos => places[Part.Bottom];
    public float bodyRot => angles[Part.Body];
    public float armRot => angles[Part.ArmF];
    public float armBackRot => angles[Part.ArmB];
    public float legBRot => angles[Part.LegB];
    public float legFRot => angles[Part.LegF];

    protected override void OnCreate()
    {
        // A second manager removes itself before it starts tweens or replaces `first`.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        first.Value = this;
        RunCycle.Start(this, timeScale, (part, place) => places[part] = place, (part, angle) => angles[part] = angle);
    }

    protected override void OnLateFrame()
    {
        foreach (var rig in characters)
        {
            if (!rig.Exists)
                continue;
            foreach (var (part, place) in places)
                rig[part].LocalPosition = place;
            foreach (var (part, angle) in angles)
                rig[part].Rotation = angle;
        }
    }
}

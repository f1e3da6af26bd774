namespace Brackenmoor.Game.Units;

/// <summary>The tweened run of a figure of seven loose parts. Four segments make a cycle.</summary>
static class RunCycle
{
    /// <summary>Makes a cycle take 0.75 seconds.</summary>
    public const float UsualTimeScale = 0.025f;

    const float SegmentSeconds = 7.5f;
    const float ArmRest = -110.39f;

    /// <summary>Each goes up and back down, twice a cycle.</summary>
    public static readonly (Part Part, Vector2 Start, float TopY)[] Bobs =
    [
        (Part.Body, new(-0.0309999f, 0.939f), 0.997f),
        (Part.Head, new(-0.12f, 0.441f), 0.506f),
        (Part.Bottom, new(-0.02f, 0.568f), 0.622f),
    ];

    /// <summary>Each turns to its first angle and back, then to its second and back.</summary>
    public static readonly (Part Part, float Start, float First, float Second)[] Swings =
    [
        (Part.Body, 0, 2.172f, -3.553f),
        (Part.ArmF, ArmRest, -59.848f, -135),
        (Part.ArmB, ArmRest, -135, -59.848f),
        (Part.LegB, 0, 58.137f, -55.533f),
        (Part.LegF, 0, -37.484f, 46.337f),
    ];

    public static float Segment(float timeScale) => timeScale * SegmentSeconds;

    /// <summary>Reports the cycle's places and angles for as long as the owner exists.</summary>
    public static void Start(IMortal owner, float timeScale, Action<Part, Vector2> move, Action<Part, float> turn)
    {
        var seconds = Segment(timeScale);
        foreach (var (part, rest, topY) in Bobs)
            Tween.Value(owner, rest, rest with { Y = topY }, seconds, place => move(part, place)).Yoyo();
        foreach (var (part, rest, first, second) in Swings)
            Alternate(owner, first, second, to => Tween.Value(owner, rest, to, seconds, angle => turn(part, angle)));
    }

    public static void Alternate(IMortal owner, float first, float second, Func<float, Tween> turnTo) =>
        Tween.Sequence(owner).Append(turnTo(first).Yoyo(2)).Append(turnTo(second).Yoyo(2)).Loop();
}

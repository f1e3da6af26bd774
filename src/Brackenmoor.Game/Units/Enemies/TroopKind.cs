namespace Brackenmoor.Game.Units;

/// <summary>How one kind of troop looks and strikes, whatever its rank.</summary>
/// <param name="Height">World units from the feet to the top of the headgear.</param>
/// <param name="HalfWidth">World units that its blow covers on either side of its direction.</param>
/// <param name="Swoosh">Drawn for a range of 1.</param>
sealed record TroopKind(
    string Sheet,
    float Height,
    AnimationClip Attack,
    float HalfWidth,
    Effect Swoosh,
    string HitSound = "battle/troop_hit"
)
{
    const float Seconds = 0.24f;

    static readonly Color Air = new(1, 0.93f, 0.88f, 0.85f);

    static readonly Effect Thrust = new(
        new Flare("effects/hits/thrust", Seconds)
        {
            At = new(0.6f, 0),
            Drift = new(0.35f, 0),
            Scale = (0.25f, 0.36f),
            Color = Air,
        }
    );

    /// <summary>In the order of <see cref="EnemyType"/>.</summary>
    static readonly TroopKind[] All =
    [
        new("dagger", 2.3f, TroopClips.Stab, 0.35f, Thrust) { ArmLean = 55 },
        new("axeman", 2.55f, TroopClips.Chop, 0.9f, Arc("slash", 0.92f, turn: -60)),
        new("spearman", 2.45f, TroopClips.Lunge, 0.3f, Thrust, "battle/spear_hit") { ArmLean = 60 },
        new("swordman", 2.55f, TroopClips.Slash, 1.1f, Arc("slashWide", 0.6f, turn: -80)),
        new("shovelman", 2.55f, TroopClips.Scoop, 0.6f, Arc("slash", 0.82f, turn: 60)),
        new("pickaxeman", 2.4f, TroopClips.LeapingPick, 0.45f, Arc("slash", 0.85f, turn: -45)),
    ];

    /// <summary>Degrees by which its arm turns for a hero straight above or below. A raised weapon soon hides behind the head.</summary>
    public float ArmLean { get; init; } = 20;

    public static TroopKind Of(EnemyType type) => All[(int)type];

    static Effect Arc(string sprite, float scale, float turn) =>
        new(
            new Flare($"effects/hits/{sprite}", Seconds)
            {
                Rotation = -0.7f * turn,
                Turn = turn,
                Scale = (0.8f * scale, scale),
                Stretch = new(1, -MathF.Sign(turn)),
                Color = Air,
            }
        );
}

using System.Collections.Immutable;

namespace Brackenmoor.Engine.Animation;

/// <summary>
/// A movement of a figure's parts, with the moments at which it calls its unit. Each step gives a new clip, so one clip
/// serves every unit, and may be the base of others. Keys are offsets from a part's rest pose: a track starts at rest
/// and ends as it started, unless it has keys at those times.
/// </summary>
/// <example>
/// <code>
/// static readonly AnimationClip Swing = new AnimationClip(0.6f)
///     .Rotate(Limb.Arm, (0.2f, 70), (0.3f, -80, Ease.InQuad))
///     .Move(Limb.Body, (0.2f, -0.1f, 0), (0.3f, 0.25f, 0))
///     .On(0.3f, (Troop troop) => troop.ApplyAttackDamage())
///     .OnEnd((Troop troop) => troop.EndAttackAnim());
/// </code>
/// </example>
public sealed record AnimationClip
{
    public AnimationClip(float seconds, ClipEnd end = ClipEnd.ReturnToBlend)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Length, End) = (seconds, end);
    }

    /// <summary>Seconds, at speed 1.</summary>
    public float Length { get; }

    public ClipEnd End { get; init; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    /// <summary>By time, and at equal times as they were written.</summary>
    internal ImmutableArray<ClipEvent> Events { get; private init; } = [];

    internal ImmutableArray<int> AimedSlots { get; private init; } = [];

    /// <summary>Keys are (seconds, x, y), in the units of the part's parent.</summary>
    public AnimationClip Move(Enum part, params VectorKey[] keys) => With(PoseChannel.Position.SlotOf(part), keys);

    /// <summary>Keys are (seconds, degrees counter-clockwise).</summary>
    public AnimationClip Rotate(Enum part, params AngleKey[] keys) =>
        With(
            PoseChannel.Rotation.SlotOf(part),
            [.. keys.Select(key => new VectorKey(key.Time, new(key.Degrees, 0), key.Ease))]
        );

    /// <summary>Keys are (seconds, x factor, y factor).</summary>
    public AnimationClip Scale(Enum part, params VectorKey[] keys) =>
        With(PoseChannel.Scale.SlotOf(part), [.. keys.Select(key => key with { Value = key.Value - Vector2.One })]);

    /// <summary>Leaves a part's rotation to code from the clip's first frame, whatever played before.</summary>
    public AnimationClip Aimed(Enum part)
    {
        var slot = PoseChannel.Rotation.SlotOf(part);
        return this with { Tracks = TracksBut(slot), AimedSlots = AimedSlots.Add(slot) };
    }

    /// <summary>Calls the unit when the clip reaches this time, with the figure in that moment's pose.</summary>
    public AnimationClip On<TUnit>(float seconds, Action<TUnit> call)
        where TUnit : class
    {
        RequireWithin(seconds, earliest: 0);
        var added = new ClipEvent(seconds, unit => call((TUnit)unit));
        return this with { Events = Events.Insert(Events.Count(other => other.Time <= seconds), added) };
    }

    public AnimationClip OnEnd<TUnit>(Action<TUnit> call)
        where TUnit : class => On(Length, call);

    // A second track for the same thing takes the first one's place.
    AnimationClip With(int slot, VectorKey[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            RequireWithin(keys[i].Time, earliest: i == 0 ? 0 : keys[i - 1].Time);
        return this with { Tracks = TracksBut(slot).Add(new(slot, keys, Length)) };
    }

    ImmutableArray<Track> TracksBut(int slot) => Tracks.RemoveAll(track => track.Slot == slot);

    void RequireWithin(float seconds, float earliest)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, earliest);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Length);
    }
}

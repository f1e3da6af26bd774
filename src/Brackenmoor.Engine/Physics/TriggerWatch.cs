namespace Brackenmoor.Engine.Physics;

/// <summary>Knows a stage's running triggers, and finds those that began to touch in a step.</summary>
sealed class TriggerWatch
{
    readonly List<Trigger> triggers = [];

    /// <summary>Those whose sweeps are yet to start, so that a step need not look at all the others.</summary>
    readonly List<Trigger> unplaced = [];

    /// <summary>Those of layers that meet others, in the order of the full list: meetings at one moment keep that order.</summary>
    readonly List<Trigger> sweepers = [];

    readonly Dictionary<TriggerLayer, List<Trigger>> byLayer = [];
    readonly List<Meeting> meetings = [];
    HashSet<(Trigger, Trigger)> touching = [];
    HashSet<(Trigger, Trigger)> wereTouching = [];

    public void Add(Trigger trigger)
    {
        trigger.SweepStart = null;
        unplaced.Add(trigger);
        triggers.Add(trigger);
        if (!trigger.Layer.Meets.IsEmpty)
            sweepers.Add(trigger);
        On(trigger.Layer).Add(trigger);
    }

    public void Remove(Trigger trigger)
    {
        triggers.Remove(trigger);
        if (trigger.SweepStart is null)
            unplaced.Remove(trigger);
        if (!trigger.Layer.Meets.IsEmpty)
            sweepers.Remove(trigger);
        On(trigger.Layer).Remove(trigger);
        foreach (var pair in touching)
            if (pair.Item1 == trigger || pair.Item2 == trigger)
                touching.Remove(pair);
    }

    /// <summary>A sweep starts a little after a trigger is switched on, because its owner may yet have to place it.</summary>
    public void StartNewSweeps()
    {
        foreach (var trigger in unplaced)
            trigger.SweepStart ??= trigger.Node.Position;
        unplaced.Clear();
    }

    public void RestartSweeps(Body teleported)
    {
        foreach (var trigger in triggers)
            if (trigger.Body == teleported && trigger.SweepStart is not null)
            {
                trigger.SweepStart = null;
                unplaced.Add(trigger);
            }
    }

    public void Overlap(PlacedShape probe, TriggerLayer layer, List<Trigger> found, int limit)
    {
        found.Clear();
        foreach (var trigger in On(layer))
        {
            var reach = probe.Shape.Reach + trigger.Shape.Reach;
            var isNear = Vector2.Distance(probe.Pose.Translation, trigger.Node.Position) <= reach;
            if (found.Count < limit && isNear && probe.GapTo(trigger.Placed) <= 0)
                found.Add(trigger);
        }
    }

    public void Step()
    {
        (touching, wereTouching) = (wereTouching, touching);
        touching.Clear();
        foreach (var trigger in triggers)
            trigger.SweepEnd = trigger.Node.Position;
        foreach (var trigger in sweepers)
        foreach (var layer in trigger.Layer.Meets)
        foreach (var other in On(layer))
            Sweep(trigger, other);
        foreach (var trigger in triggers)
            trigger.SweepStart = trigger.SweepEnd;

        foreach (var meeting in meetings)
            Announce(meeting);
        meetings.Clear();
    }

    // A trigger that an earlier listener removed meets nothing more: a spent arrow hits no second troop.
    static void Announce(Meeting meeting)
    {
        if (!meeting.First.IsRunning || !meeting.Second.IsRunning)
            return;
        try
        {
            meeting.First.Entered.Raise(meeting.Second);
            if (meeting.Second.IsRunning)
                meeting.Second.Entered.Raise(meeting.First);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }

    static Vector2 Travel(Trigger trigger) => trigger.SweepEnd - (trigger.SweepStart ?? trigger.SweepEnd);

    void Sweep(Trigger first, Trigger second)
    {
        // Seen from the second, only the first moves.
        var travel = Travel(first) - Travel(second);
        var nearest = new Segment(first.SweepEnd - travel, first.SweepEnd).ClosestPoint(second.SweepEnd);
        if (Vector2.Distance(nearest, second.SweepEnd) > first.Shape.Reach + second.Shape.Reach)
            return;

        var (firstShape, secondShape) = (first.Placed, second.Placed);
        if (firstShape.GapTo(secondShape) <= 0)
            touching.Add((first, second));
        if (wereTouching.Contains((first, second)) || firstShape.FirstTouch(secondShape, travel) is not { } share)
            return;
        var place = meetings.Count;
        while (place > 0 && meetings[place - 1].Share > share)
            place--;
        meetings.Insert(place, new(first, second, share));
    }

    List<Trigger> On(TriggerLayer layer) => byLayer.TryGetValue(layer, out var found) ? found : byLayer[layer] = [];

    readonly record struct Meeting(Trigger First, Trigger Second, float Share);
}

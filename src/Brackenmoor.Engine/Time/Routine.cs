/*
 * Steps an iterator and rests between steps for as long as each yielded Wait asks. Step runs the
 * code up to its next yield, and Resume calls it once the wait is over.
 */
namespace Brackenmoor.Engine.Time;

/// <summary>A timed routine. It ends for good when it is stopped or its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int generation;
    bool ended;
    Wait wait;
    double dueAt;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Remembered so that a change in the owner's generation ends this routine.
        generation = owner.RoutineGeneration;
        ended = !owner.Exists || !owner.Node.IsLive;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    double Clock => wait.IsReal ? GameClock.ExactRealSeconds : GameClock.ExactSeconds;

    public void Stop() => ended = true;

    internal void Resume()
    {
        try
        {
            // NextFrame has a duration of 0 and is due at once, so the frame check is what holds
            // it back.
            if (GameClock.Frame > waitingSinceFrame && Clock >= dueAt)
                Step();
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
            ended = true;
        }
    }

    internal void Step()
    {
        if (!IsRunning || !steps.MoveNext())
        {
            ended = true;
            return;
        }
        wait = steps.Current;
        // Clock depends on wait, which must therefore be set first.
        dueAt = Clock + wait.Duration - GameClock.Tolerance;
        waitingSinceFrame = GameClock.Frame;
    }
}

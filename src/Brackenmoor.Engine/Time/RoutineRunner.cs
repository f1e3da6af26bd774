/*
 * Starts routines and resumes those still running, dropping ended ones only after each pass.
 */
namespace Brackenmoor.Engine.Time;

/// <summary>Resumes a stage's routines once a frame, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        // Goes by index because a resumed routine may start another, which adds to the list during
        // the loop.
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsRunning)
                routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

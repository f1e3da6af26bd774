namespace Brackenmoor.Engine.Diagnostics;

/// <summary>What becomes of our own mistakes: a player's game logs them and goes on, tests and tools stop.</summary>
public static class Faults
{
    /// <summary>Off unless the host turns it on.</summary>
    public static bool AreSurvived { get; set; }

    /// <summary>The filter around a callback: <c>catch (Exception fault) when (Faults.Survive(fault)) { }</c>.</summary>
    public static bool Survive(Exception fault)
    {
        if (AreSurvived)
            Log.Error("A callback failed.", fault);
        return AreSurvived;
    }

    /// <summary>Reports missing or damaged content, for which the caller has a fallback.</summary>
    public static void ReportContent(string problem) => Report(new InvalidDataException(problem));

    /// <summary>Reports a mistake of our own that the caller mends as it goes.</summary>
    public static void ReportMistake(string problem) => Report(new InvalidOperationException(problem));

    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault) when (Survive(fault)) { }
    }

    static void Report(Exception problem)
    {
        Log.Error(problem.Message);
        if (!AreSurvived)
            throw problem;
    }
}

namespace Brackenmoor.Game.Platform;

/// <summary>How an ad ended.</summary>
public enum AdOutcome
{
    Finished,
    Skipped,
    Failed,
}

namespace Brackenmoor.Game.Platform;

/// <summary>Where the events of play are recorded.</summary>
public interface IAnalytics
{
    void Record(AnalyticsEvent happened);
}

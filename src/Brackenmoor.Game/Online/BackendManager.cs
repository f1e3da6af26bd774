namespace Brackenmoor.Game.Online;

/// <summary>The game's one door to the back end.</summary>
public static partial class BackendManager
{
    static readonly PerStage<TimeSpan> clockOffset = new(() => TimeSpan.Zero);

    /// <summary>The device's clock minus the server's, as measured by the last login.</summary>
    public static TimeSpan timeOffset
    {
        get => clockOffset.Value;
        set => clockOffset.Value = value;
    }
}

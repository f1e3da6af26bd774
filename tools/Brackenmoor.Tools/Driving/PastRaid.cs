namespace Brackenmoor.Tools.Driving;

/// <summary>A raid to write into a history. One without stars was beaten off.</summary>
public sealed record PastRaid(int Stars, int Coins = 0, bool Conquered = false)
{
    public string Opponent { get; init; } = "GRIMWALD";
    public string Village { get; init; } = "Thornwick";
    public int VillageLevel { get; init; }
    public TimeSpan Age { get; init; } = TimeSpan.FromHours(3);
}

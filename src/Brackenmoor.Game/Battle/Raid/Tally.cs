namespace Brackenmoor.Game.Battle;

/// <summary>How many of something there are so far, and how many there could be, if that is known.</summary>
public readonly record struct Tally(int Done, int? Total = null)
{
    public bool IsComplete => Done == Total;

    public override string ToString() => Total is { } total ? $"{Done}/{total}" : Done.ToStringWithCommas();
}

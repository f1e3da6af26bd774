namespace Brackenmoor.Backend.Raids;

/// <summary>The raid that a player has started and not yet reported.</summary>
sealed record ActiveRaid(Target Target, RaidBounds Bounds);

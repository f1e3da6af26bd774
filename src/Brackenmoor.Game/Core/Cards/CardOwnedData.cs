namespace Brackenmoor.Game.Core;

/// <summary>What a player has of a card: its level, from 0, and the copies not yet spent.</summary>
public sealed record CardOwnedData(int level, int amount);

namespace Brackenmoor.Game.Core;

/// <summary>The copies of a card that the player had before a grant, and those that it adds.</summary>
public readonly record struct CardToOpenData(int oldAmount, int extraCardAmount);

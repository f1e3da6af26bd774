namespace Brackenmoor.Game.Core;

/// <summary>An attribute's value, its change to the next level and its value there. The last two may be empty.</summary>
public readonly record struct ValueTextData(string text, string increase, string nextLevel);

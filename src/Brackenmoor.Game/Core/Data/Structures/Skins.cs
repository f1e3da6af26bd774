namespace Brackenmoor.Game.Core;

/// <summary>Sprites that can stand in for one another.</summary>
public sealed record Skins(params Sprite[] sprites);

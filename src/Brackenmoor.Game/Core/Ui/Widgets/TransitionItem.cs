namespace Brackenmoor.Game.Core;

/// <summary>A further picture of a <see cref="ButtonWithItemOn"/> that has sprites for its states.</summary>
public sealed record TransitionItem(Image targetGraphic, Sprite? pressedSprite, Sprite? disabledSprite);

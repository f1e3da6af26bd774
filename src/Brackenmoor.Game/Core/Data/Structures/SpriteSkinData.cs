namespace Brackenmoor.Game.Core;

/// <summary>A view, and its sprite for each village level.</summary>
public sealed record SpriteSkinData(SpriteView sprite, Sprite[] skins);

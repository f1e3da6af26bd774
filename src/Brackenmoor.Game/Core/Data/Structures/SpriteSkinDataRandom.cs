namespace Brackenmoor.Game.Core;

/// <summary>A view, and the sprites that it may take at each village level.</summary>
public sealed record SpriteSkinDataRandom(SpriteView sprite, Skins[] skins);

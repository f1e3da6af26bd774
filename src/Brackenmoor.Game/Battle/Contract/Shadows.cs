namespace Brackenmoor.Game.Battle;

/// <summary>The round shadows under whatever stands in the arena. Sizes are world units.</summary>
public static class Shadows
{
    const float UsualFlatness = 0.34f;

    public static SpriteView Under(float width) => Under(new Vector2(width, width * UsualFlatness));

    public static SpriteView Under(Vector2 size) =>
        new(Art.Get("effects/ground/shadow")) { Layer = Layers.Shadow, Size = size };
}

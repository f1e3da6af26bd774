/*
 * Scatters cloud sprites over a strip wider than the arena, then slides them right every frame and
 * returns each to the left end once it passes the right. Cover sets the strip that OnFrame wraps
 * in.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>The faint shadows of clouds, which drift over the arena for ever.</summary>
sealed class CloudShadows : Component
{
    const float AreaPerCloud = 450;
    const float Faintness = 0.3f;
    const float CloudWidth = 14;

    /// <summary>World units a second.</summary>
    const float Wind = 0.35f;

    Rect sky;

    public void Cover(Rect area)
    {
        // Half a cloud more on either side, so that the jump back happens beyond the area's edges:
        // an area from 0 to 30 gives a strip from -7 to 37.
        sky = area with { X = area.X - CloudWidth / 2, Width = area.Width + CloudWidth };
        Node.DestroyChildren();
        var sprite = Art.Get("effects/ground/shadowCloud");
        foreach (var point in Scatter.Over(sky, AreaPerCloud))
        {
            var size = sprite.WorldSize * (CloudWidth / sprite.WorldSize.X) * Dice.Range(0.7f, 1);
            Node.Add(
                new SpriteView(sprite)
                {
                    Layer = Layers.Shadow,
                    Alpha = Faintness,
                    Size = size,
                }.At(point)
            );
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var cloud = Node.Children[i];
            var x = cloud.LocalPosition.X + Wind * GameClock.Delta;
            cloud.LocalPosition = cloud.LocalPosition with { X = x > sky.XMax ? sky.XMin : x };
        }
    }
}

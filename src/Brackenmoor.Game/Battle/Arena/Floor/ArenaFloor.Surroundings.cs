/*
 * Fills the ground between the walls and the edge of the floor with tiles and weeds, then plants,
 * then shadows along the walls. Lay calls LaySurroundings last, once Area is set and the node's
 * old children are destroyed, so a second call does not pile up scenery. Dice choose the weeds and
 * plants, so two arenas of one look differ.
 */
namespace Brackenmoor.Game.Battle;

// What lies and stands beyond the walls.
public sealed partial class ArenaFloor
{
    const float AreaPerPlant = 4.6f;
    const float AreaPerWeed = 7;
    const float WallShadowWidth = 0.9f;

    void LaySurroundings(Rect walls)
    {
        var all = Area.Grown(1);
        var below = Rect.Between(all.Min, new(all.XMax, walls.YMin));
        var above = Rect.Between(new(all.XMin, walls.YMax), all.Max);
        // The strips above and below already take in the corners, so the sides span only the
        // height of the walls.
        var left = Rect.Between(new(all.XMin, walls.YMin), walls.GetTopLeft());
        var right = Rect.Between(walls.GetBottomRight(), new(all.XMax, walls.YMax));
        foreach (var side in (Rect[])[below, above, left, right])
        {
            Tile("outside", side.Grown(0.02f), Coat.Outside);
            foreach (var point in Scatter.Over(side.Grown(-0.6f), AreaPerWeed))
                Paint(look.Any(Dice.Value < 0.7f ? "tuft" : "flower"), point, Coat.Decal);
        }

        // Nothing may reach over a wall and hide the fight: the sides keep their distance, and the front stays low.
        Plant(Rect.Between(above.Min + new Vector2(0, 0.9f), above.Max), MathF.Min(1, look.Woodedness + 0.3f));
        Plant(Rect.Between(left.Min, left.Max - new Vector2(1.5f, 0)), look.Woodedness);
        Plant(Rect.Between(right.Min + new Vector2(1.5f, 0), right.Max), look.Woodedness);
        // A band from 2.6 to 1 unit below the wall, without trees and with twice the usual area
        // for each plant.
        Plant(new(below.X, below.YMax - 2.6f, below.Width, 1.6f), woodedness: 0, AreaPerPlant * 2);

        ShadeWall(new(walls.XMin, walls.YMax - WallShadowWidth / 2, walls.Width, WallShadowWidth));
        // Longer by one shadow width, to reach under the right-hand strip, which begins at the
        // wall's right edge.
        ShadeWall(new(walls.XMin, walls.YMin - WallShadowWidth / 2, walls.Width + WallShadowWidth, WallShadowWidth));
        ShadeWall(new(walls.XMin, walls.YMin, WallShadowWidth, walls.Height));
        ShadeWall(new(walls.XMax, walls.YMin, WallShadowWidth, walls.Height));
    }

    void Plant(Rect area, float woodedness, float areaEach = AreaPerPlant)
    {
        var (trees, rocks) = (Scenery.TreePictures(look.Tier), Scenery.RockPictures(look.Tier));
        foreach (var point in Scatter.Over(area, areaEach, jitter: 0.7f))
        {
            // Each test rolls afresh, so the shares compound: at woodedness 0.5, about 50% are
            // trees, 30% bushes, 10% props and 10% rocks.
            var sprite =
                Dice.Value < woodedness ? Dice.Pick(trees)
                : Dice.Value < 0.6f ? look.Any("bush")
                : Dice.Value < 0.5f ? look.Any("prop")
                : Dice.Pick(rocks);
            var plant = new SpriteView(sprite).At(point).With(Shadows.Under(sprite.WorldSize.X * 0.9f));
            plant.Node.Depth = point.Y;
            Node.Add(plant);
        }
    }

    void ShadeWall(Rect area) =>
        Node.Add(
            new SpriteView(Art.Get("effects/ground/shadowBlock")) { Layer = Layers.Shadow, Size = area.Size }.At(
                area.Center
            )
        );
}

/*
 * Builds trees and rocks as solid boxes of one shared footprint, with a shadow below the picture.
 * Both go through Obstacle, and a tree also gets a SeeThrough.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

/// <summary>Trees and rocks, which only stand in the way. Each takes one of its tier's pictures by chance.</summary>
static class Scenery
{
    static readonly string[] Trees = ["tree", "treeB"];
    static readonly string[] Rocks = ["rock", "rockB", "rockC"];

    public static Sprite[] TreePictures(int tier) => Pictures(Trees, tier);

    public static Sprite[] RockPictures(int tier) => Pictures(Rocks, tier);

    public static Node Tree(int tier)
    {
        var looks = new SpriteView(Dice.Pick(TreePictures(tier)));
        // The fade acts on the picture alone, so the shadow keeps its strength.
        return Obstacle(looks, shadowWidth: 2.8f).Attach(new SeeThrough(looks, looks.Bounds)).Node;
    }

    public static Node Rock(int tier) =>
        Obstacle(new RockRandomSprite([.. RockPictures(tier).Select(TemplateOf)]), shadowWidth: 1.9f);

    static Sprite[] Pictures(string[] names, int tier) =>
        Array.ConvertAll(names, name => Art.Get($"structures/scenery/{name}", tier));

    /// <summary>
    /// Returns a factory, so a view is made when RockRandomSprite calls it and not for every
    /// picture beforehand.
    /// </summary>
    static Func<Node> TemplateOf(Sprite picture) => () => new SpriteView(picture);

    static Node Obstacle(Node looks, float shadowWidth) =>
        new Solid(Shape.Box(Footprints.Scenery)).With(Shadows.Under(shadowWidth).At(0.15f, -0.25f), looks);
}

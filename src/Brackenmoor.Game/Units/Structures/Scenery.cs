using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

/// <summary>Trees and rocks, which only stand in the way. Each takes one of its tier's pictures by chance.</summary>
static class Scenery
{
    public static readonly string[] Rocks = ["rock", "rockB", "rockC"];

    static readonly string[] Trees = ["tree", "treeB"];

    public static Node Tree(int tier) => Build(Dice.Pick(Trees), tier, shadowWidth: 2.8f);

    public static Node Rock(int tier) => Build(Dice.Pick(Rocks), tier, shadowWidth: 1.9f);

    static Node Build(string picture, int tier, float shadowWidth) =>
        new Solid(Shape.Box(Footprints.Scenery)).With(
            Shadows.Under(shadowWidth).At(0.15f, -0.25f),
            new SpriteView(Art.Get($"structures/scenery/{picture}", tier))
        );
}

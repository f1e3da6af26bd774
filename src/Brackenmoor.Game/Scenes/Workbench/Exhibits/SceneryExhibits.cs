/*
 * Builds three exhibits whose buttons drive what they show: a tile generator that runs again at
 * two sizes, a background whose slide is set against the game clock, and skins that change with
 * the village level. The first two take their floor sprites by arena name. The third prepares one
 * entry for each level through ByLevel, and its local Step then applies the current level to every
 * applier under the skin manager.
 */
using TemplateSkins = Brackenmoor.Game.Battle.VillageSkinApplierRndTemplate.Skins;

namespace Brackenmoor.Game.Scenes;

/// <summary>The components that dress a scene: random tiles, a sliding background and village skins.</summary>
static class SceneryExhibits
{
    /// <summary>
    /// Also the length of each array from ByLevel, so the highest level is one less.
    /// </summary>
    const int VillageLevels = StructureCard.Tiers * EnvironmentGenerator.LevelsPerLook;

    static readonly string[] Arenas = ["fence", "forest", "stone", "ice"];

    public static Node Tiles()
    {
        var generator = new GridGenerator([.. Arenas.Select(Floor)]).With(new TileGrid(cellSize: 2));
        // The first run gives the exhibit tiles to open with; the buttons run the same generator
        // again.
        generator.GenerateTilemap(16, 6);
        return new(
            new Camera { HalfHeight = 10, Background = Palette.Slate }.At(0, -0.5f),
            generator,
            Bench.Controls(
                "No two tiles that share an edge are alike.",
                Bench.Button("16 x 6", () => generator.GenerateTilemap(16, 6)),
                Bench.Button("5 x 5", () => generator.GenerateTilemap(5, 5))
            )
        );
    }

    /// <summary>
    /// The clock's scale is global and outlasts this tree; the workbench sets it back to 1 when it
    /// is created again.
    /// </summary>
    public static Node Background()
    {
        var image = new RawImage { Pattern = Floor("stone"), Window = new(0, 0, 4, 4) }.Sized(Canvas.Size);
        image.Node.Attach(new BGSlider { bg = image, speed = new(0.2f, 0.1f) });
        return new(
            new Canvas(CanvasOrder.BehindWorld, image),
            Bench.Controls(
                "It slides on while the game's clock stands still.",
                Bench.Button("Stop the clock", () => GameClock.Scale = 0),
                Bench.Button("Start the clock", () => GameClock.Scale = 1)
            )
        );
    }

    public static Node VillageSkins()
    {
        // These start empty and are made first, because the appliers and the returned tree both
        // need the same instances.
        var (house, rock, tree) = (new SpriteView(), new SpriteView(), new Node());
        var skins = new VillageSkinManager().With(
            new VillageSkinApplier(
                new SpriteSkinData(house, ByLevel(tier => Art.Get("structures/quarter/intact", tier)))
            ),
            new VillageSkinApplierRandom(new SpriteSkinDataRandom(rock, ByLevel(Rocks))),
            new VillageSkinApplierRndTemplate(tree, new(ByLevel(tier => new TemplateSkins(() => Scenery.Tree(tier)))))
        );
        var (level, levelLabel) = (0, Kit.Text(size: 44).Sized(340, Bench.ButtonHeight));
        // The position goes on a parent node, which leaves the tree's own node at the origin of
        // its plot.
        var treePlot = new Node(tree).At(5.5f, 0);
        // Keeps level 0, but writes the label and applies the first skins, without which the house
        // and rock would have no picture. It needs the skins and the label to exist already.
        Step(0);
        return Bench
            .Meadow(Bench.NewCamera(halfHeight: 6).At(0, 0.5f))
            .Add(
                skins,
                house.With(Shadows.Under(new Vector2(5.2f, 2.9f)).At(0.2f, -0.3f)).At(-5.5f, 0),
                rock.With(Shadows.Under(1.9f).At(0.15f, -0.25f)),
                treePlot,
                Bench.Controls(
                    "A fixed sprite, a random sprite and a random template for each level.",
                    Bench.Button("Lower", () => Step(-1)),
                    levelLabel,
                    Bench.Button("Higher", () => Step(1))
                )
            );

        void Step(int levels)
        {
            // At either end the level stays put, yet the skins are applied again.
            level = Math.Clamp(level + levels, 0, VillageLevels - 1);
            levelLabel.Text = $"Village level {level}";
            foreach (var applier in skins.Node.GetAllInChildren<IVillageSkinApplier>())
                applier.ApplySkin(level);
        }
    }

    static Sprite Floor(string arena) => Art.Get($"arenas/{arena}/floor");

    static Skins Rocks(int tier) => new(Scenery.RockPictures(tier));

    /// <summary>
    /// Integer division gives all levels of one look the same tier: with 5 levels to a look, levels
    /// 0 to 4 would get tier 0 and level 5 tier 1. The function still runs once for each level, not
    /// once for each tier.
    /// </summary>
    static T[] ByLevel<T>(Func<int, T> ofTier) =>
        [.. Enumerable.Range(0, VillageLevels).Select(level => ofTier(level / EnvironmentGenerator.LevelsPerLook))];
}

/*
 * Generates villages from many seeds at each level and checks that they repeat for the same seed,
 * differ between seeds, hold the planned buildings and leave room to move. Two rectangles stand
 * for each plot: Body is its footprint, used against the ground's edge and the start, and Obstacle
 * is the footprint inflated for navigation, used for the gaps between plots.
 */
using System.Drawing;
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Backend.Tests.Villages;

public class VillageLayoutTests
{
    const int SeedsPerLevel = 150;

    static Rulebook Rules => TestService.Rules;

    /// <summary>
    /// MaxLevel is itself a level, hence the one added to the count.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Rules.Villages.MaxLevel + 1)];

    [Theory, MemberData(nameof(Levels))]
    public void EveryVillageIsCompletePlayableAndItsOwn(int level)
    {
        var plan = Rules.Service.VillageLevels[level];
        var (width, height) = Rules.Villages.villageSize[level];
        // The ground is centred on the origin, so a width of 41 runs from -20.5 to 20.5.
        var ground = new RectangleF(-width / 2f, -height / 2f, width, height);
        // A 6 by 6 square in the middle of the edge with the lowest Y, which no plot's body may
        // overlap.
        var start = new RectangleF(-3, -height / 2f, 6, 6);
        var seen = new HashSet<string>();

        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var plots = VillageLayout.Generate(Rules, seed, level);
            int Count(PlotKind kind) => plots.Count(plot => plot.Kind == kind);

            Assert.Equal(plots, VillageLayout.Generate(Rules, seed, level));
            // The set outlives the loop's turns, so a layout is compared with those of all earlier
            // seeds at this level.
            Assert.True(seen.Add(string.Concat(plots)));
            Assert.Equal(
                (1, plan.HasBoss ? 1 : 0, plan.Quarters, plan.Towers),
                (
                    Count(PlotKind.Chest),
                    Count(PlotKind.BossBuilding),
                    Count(PlotKind.Quarter),
                    Count(PlotKind.WatchTower)
                )
            );
            foreach (var plot in plots)
            {
                var others = plots.Where(other => other != plot).Select(Obstacle).ToList();
                Assert.Contains(plot.Id, StructureIds.All);
                Assert.True(ground.Contains(Body(plot)) && !start.IntersectsWith(Body(plot)), $"{plot} of seed {seed}");

                // With a gap all round every obstacle, nothing can be walled in.
                Assert.DoesNotContain(others, RectangleF.Inflate(Obstacle(plot), 0.8f, 0.8f).IntersectsWith);
                if (plot.Kind is not (PlotKind.Quarter or PlotKind.BossBuilding))
                    continue;
                // The yard is a strip 4 deep along the low-Y side, as wide as the body: a body
                // that starts at Y 10 has its yard from 6 to 10. It must lie on the ground and
                // clear of other obstacles.
                var yard = Body(plot) with { Y = Body(plot).Y - 4, Height = 4 };
                Assert.True(
                    ground.Contains(yard) && !others.Exists(yard.IntersectsWith),
                    $"The yard of {plot} of seed {seed}"
                );
            }
        }
    }

    static RectangleF Body(Plot plot)
    {
        // A plot's position is its centre but a rectangle starts at its corner: size 4 at X 10
        // runs from 8 to 12.
        var size = VillageLayout.Footprint(plot.Kind);
        return new(plot.X - size.X / 2, plot.Y - size.Y / 2, size.X, size.Y);
    }

    static RectangleF Obstacle(Plot plot) =>
        RectangleF.Inflate(Body(plot), Footprints.NavigationInflation, Footprints.NavigationInflation);
}

using System.Drawing;
using System.Numerics;

namespace Brackenmoor.Backend.Villages;

/// <summary>Lays a village out from its seed.</summary>
/// <remarks>
/// Every structure claims a rectangle, and claims keep a lane's width apart and stay inside the village. So nothing
/// overlaps, nothing is enclosed, and whatever the dice say, every troop can be reached.
/// </remarks>
sealed class VillageLayout
{
    /// <summary>Between two claims: room for a unit to pass once navigation has grown both boxes.</summary>
    const float Lane = 2 * Footprints.NavigationInflation + 1;

    /// <summary>Kept free below a building that troops come out of.</summary>
    const float Yard = 4;

    /// <summary>Kept free above a building, so that its roof does not hide its neighbour.</summary>
    const float Backdrop = 1;

    /// <summary>The squad starts this far above the middle of the lower edge.</summary>
    const float StartHeight = 3;
    const float SceneryDistanceFromStart = 5;
    const float BuildingDistanceFromStart = 10;

    /// <summary>Far enough that no hero starts within bowshot.</summary>
    const float TowerDistanceFromStart = 13;

    /// <summary>Buildings stand at least this far up the field from the squad, never beside or behind it.</summary>
    const float BuildingHeightAboveStart = 5;

    const int MaxDrafts = 100;
    const int MaxTries = 200;
    const double MirroredShare = 0.4;
    const double TreeShare = 0.65;

    readonly List<Plot> plots = [];
    readonly List<RectangleF> claims = [];
    readonly Random random;
    readonly RectangleF ground;
    readonly Vector2 start;
    readonly bool mirrored;

    VillageLayout(Random random, int width, int height)
    {
        this.random = random;
        ground = new(-width / 2, -height / 2, width, height);
        start = new(0, -height / 2f + StartHeight);
        mirrored = random.Chance(MirroredShare);
    }

    public static List<Plot> Generate(Rulebook rules, int seed, int level)
    {
        var (width, height) = rules.Villages.villageSize[level];
        var plan = rules.Service.VillageLevels[level];
        var random = new Random(seed);
        for (var i = 0; i < MaxDrafts; i++)
        {
            var draft = new VillageLayout(random, width, height);
            draft.Build(plan);
            if (draft.plots.Count(plot => plot.Kind != PlotKind.Scenery) == plan.Buildings)
                return draft.plots;
        }
        throw new InvalidOperationException($"The buildings of level {level} do not fit in {width} x {height}.");
    }

    public static Vector2 Footprint(PlotKind kind) =>
        kind switch
        {
            PlotKind.Chest => Footprints.Chest,
            PlotKind.BossBuilding => Footprints.BossBuilding,
            PlotKind.Quarter => Footprints.Quarter,
            PlotKind.WatchTower => Footprints.WatchTower,
            _ => Footprints.Scenery,
        };

    void Build(VillageLevel plan)
    {
        // A mirrored village has its boss on the middle line, and its chest as near to that as there is room.
        var axis = mirrored ? 0 : random.Around(ground.Width / 2, spread: 0.6) - ground.Width / 2;
        if (plan.HasBoss)
            PlaceNear(StructureIds.BossBuilding, PlotKind.BossBuilding, new(axis, ground.Height / 2));
        var heart = new Vector2(-axis / 2, ground.Height * random.NextSingle() / 4);
        PlaceNear(StructureIds.Chest, PlotKind.Chest, heart);

        // The troop that the level brings is always there.
        string[] quarters = [plan.QuarterKinds[^1], .. random.GetItems(plan.QuarterKinds, plan.Quarters - 1)];
        Spread(quarters, PlotKind.Quarter, choices: 3);
        Spread(Enumerable.Repeat(StructureIds.WatchTower, plan.Towers), PlotKind.WatchTower, choices: 2);

        var scenery = Enumerable.Range(0, random.Between(plan.Scenery));
        Spread(
            scenery.Select(_ => random.Chance(TreeShare) ? StructureIds.Tree : StructureIds.Rock),
            PlotKind.Scenery,
            choices: 1
        );
    }

    void PlaceNear(string id, PlotKind kind, Vector2 point) =>
        PlaceBest(FreePlots(id, kind), plot => -Vector2.DistanceSquared(point, new(plot.X, plot.Y)));

    // With more choices the structures stand further apart.
    void Spread(IEnumerable<string> ids, PlotKind kind, int choices)
    {
        foreach (var id in ids)
        {
            var last = plots[^1];
            var twin = new Plot(id, kind, -last.X, last.Y);
            if (mirrored && last.Kind == kind && IsFree(twin))
                Place(twin);
            else
                PlaceBest(FreePlots(id, kind).Take(choices), DistanceToNearest);
        }
    }

    // A structure that finds no room is left out. If it is a building, the whole draft is then thrown away.
    void PlaceBest(IEnumerable<Plot> candidates, Func<Plot, float> score)
    {
        if (candidates.ToArray() is { Length: > 0 } found)
            Place(found.MaxBy(score));
    }

    IEnumerable<Plot> FreePlots(string id, PlotKind kind)
    {
        var (right, top) = ((int)ground.Width / 2, (int)ground.Height / 2);
        for (var i = 0; i < MaxTries; i++)
        {
            var plot = new Plot(id, kind, random.Between(-right, right), random.Between(-top, top));
            if (mirrored && kind == PlotKind.BossBuilding)
                plot = plot with { X = 0 };
            if (IsFree(plot))
                yield return plot;
        }
    }

    float DistanceToNearest(Plot plot) =>
        plots.Min(other => Vector2.DistanceSquared(new(plot.X, plot.Y), new(other.X, other.Y)));

    bool IsFree(Plot plot)
    {
        var claim = Claim(plot);
        var fromStart = new Vector2(plot.X, plot.Y) - start;
        var clearance = plot.Kind switch
        {
            PlotKind.Scenery => SceneryDistanceFromStart,
            PlotKind.WatchTower => TowerDistanceFromStart,
            _ => BuildingDistanceFromStart,
        };
        var tooLow = plot.Kind != PlotKind.Scenery && fromStart.Y < BuildingHeightAboveStart;
        if (tooLow || fromStart.Length() < clearance || !ground.Contains(claim))
            return false;
        claim.Inflate(Lane, Lane);
        return !claims.Exists(claim.IntersectsWith);
    }

    void Place(Plot plot)
    {
        plots.Add(plot);
        claims.Add(Claim(plot));
    }

    static RectangleF Claim(Plot plot)
    {
        var size = Footprint(plot.Kind);
        var below = plot.Kind is PlotKind.Quarter or PlotKind.BossBuilding ? Yard : 0;
        var above = plot.Kind == PlotKind.Scenery ? 0 : Backdrop;
        return new(plot.X - size.X / 2, plot.Y - size.Y / 2 - below, size.X, size.Y + below + above);
    }
}

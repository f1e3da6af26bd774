using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Battle;

/// <summary>Where the units of the running battle can walk.</summary>
public static class NavMap
{
    /// <summary>World units that paths keep from obstacles. No walker's radius is larger.</summary>
    public const float Clearance = Footprints.NavigationInflation;

    static readonly PerStage<NavigationMap?> current = new(() => null);

    public static NavigationMap Current
    {
        get => current.Value ?? throw new InvalidOperationException("The arena's map hasn't been generated yet.");
        set => current.Value = value;
    }

    /// <summary>Maps an arena around everything that stands in the scene right now.</summary>
    public static void Generate(EnvironmentBuilderBase arena) =>
        Current = new(
            arena.WalkableOutline,
            Stage
                .Current.Scenes.Root.GetAllInChildren<Solid>()
                .Where(solid => solid is { IsRunning: true, Body: null })
                .Where(solid => solid.Node.GetInParents<EnvironmentBuilderBase>() is null)
                .Select(solid => solid.WorldCorners()),
            Clearance
        );
}

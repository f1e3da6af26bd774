namespace Brackenmoor.Game.Battle;

/// <summary>Where the units of the running battle can walk.</summary>
public static class NavMap
{
    /// <summary>World units that paths keep from obstacles. No walker's radius is larger.</summary>
    public const float Clearance = 0.45f;

    static readonly PerStage<NavigationMap?> current = new(() => null);

    public static NavigationMap Current
    {
        get => current.Value ?? throw new InvalidOperationException("The arena's map hasn't been generated yet.");
        set => current.Value = value;
    }
}

/*
 * Builds the tower in layers, so that the archers in troopsFolder are drawn between its back and
 * front pictures, and hangs the health bar above.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

public sealed partial class WatchTower
{
    static readonly BuildingPlan Plan = new(
        "tower",
        Footprints.WatchTower,
        AimPoint: new(0, 1.4f),
        IndicatorLook.Tower,
        "battle/tower_fall"
    );

    /// <summary>
    /// Indexed by the number of archers: for three of them, Init reads entry 3 and takes its first
    /// three places.
    /// </summary>
    readonly IReadOnlyList<Vector2Array> enemyPositions;

    public WatchTower(WatchTowerCard card, int tier)
        : base(card, Plan, tier, front: "front")
    {
        enemyPositions = card.enemyPositions;
        // The archers stand between the two railings.
        spriteRenderer.Node.Add(Flashing(Picture("back"), order: 0));
        sortingGroup.Add(troopsFolder);
        Node.Add(healthBar.At(Point("bar") + new Vector2(0, 0.35f)));
    }

    public HealthBar healthBar { get; } = new(barWidth: 2.2f, barHeight: 0.26f, onBuilding: true);

    public Node troopsFolder { get; } = new();

    /// <summary>
    /// Scales these four together, leaving the tower's own node at its size.
    /// </summary>
    void ShowAtScale(float scale) =>
        sortingGroup.Scale = healthBar.Node.Scale = spriteDestroyedRenderer.Node.Scale = shadow.Scale = new(scale);
}

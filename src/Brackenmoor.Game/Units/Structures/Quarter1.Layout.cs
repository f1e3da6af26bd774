/*
 * Builds the quarter's visible parts: the plan that also places the spawn point, the weapon sign,
 * and the health bar just above the troop count. ShowRelease is the bump and dust with which
 * CreateEnemy lets a troop out of a standing building.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

public sealed partial class Quarter1
{
    internal static readonly BuildingPlan Plan = new(
        "quarter",
        Footprints.Quarter,
        AimPoint: new(0, 1),
        IndicatorLook.Quarter,
        "battle/building_fall"
    );

    static readonly Effect DoorDust = new(Spray.Puffs("dust", 5));

    public Quarter1(StructureCard card, int tier)
        : base(card, Plan, tier)
    {
        // Starts without a picture, which Init supplies.
        weaponSignRenderer = spriteRenderer.Node.AddChild(Flashing(null, FrontOrder + 1).At(Point("sign")));
        Node.Add(countBar.At(Point("bar")), healthBar.At(Point("bar") + new Vector2(0, 0.42f)));
    }

    public SpriteView weaponSignRenderer { get; }

    public HealthBar healthBar { get; } = new(barWidth: 2.6f, barHeight: 0.26f, onBuilding: true);

    public EnemyCountBar countBar { get; } = new();

    void ShowRelease()
    {
        Settle();
        Squash(new(1.25f, 0.78f), 0.33f);
        DoorDust.PlayAt(spawnPoint);
    }
}

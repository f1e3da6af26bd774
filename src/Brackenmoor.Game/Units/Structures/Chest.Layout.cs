/*
 * Sets up the chest's looks: the plan that the base class is built with, the burst of light that
 * Die plays, and the health bar and name label that the constructor places and Init fills later.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

public sealed partial class Chest
{
    static readonly BuildingPlan Plan = new(
        "chest",
        Footprints.Chest,
        AimPoint: new(0, 0.6f),
        IndicatorLook.Chest,
        "battle/chest_break"
    );

    /// <summary>
    /// Has to stay below Plan, because static fields are initialised in textual order and the flare
    /// reads Plan.AimPoint.
    /// </summary>
    static readonly Effect Riches = new(
        new Flare("battle/loot/rays", 0.8f)
        {
            At = Plan.AimPoint,
            Layer = Layers.Ground,
            Scale = (1.5f, 3.5f),
            Turn = 60,
            Color = Palette.Gold,
        },
        Spray.Bits("sparkle", 12, speed: 14) with
        {
            Color = Palette.Gold,
        }
    );

    public Chest(StructureCard card, int tier)
        : base(card, Plan, tier)
    {
        playerNameField.Layer = Layers.Bars;
        Node.Add(healthBar.At(Point("bar")), playerNameField.At(0, -1.25f));
    }

    public HealthBarChest healthBar { get; } = new();

    public Label playerNameField { get; } = Kit.WorldText(size: 26);
}

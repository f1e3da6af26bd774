namespace Brackenmoor.Game.Core;

/// <summary>The building that the boss comes out of.</summary>
public sealed partial class BossBuildingCard() : StructureCard(StructureIds.BossBuilding, StructureType.Boss);

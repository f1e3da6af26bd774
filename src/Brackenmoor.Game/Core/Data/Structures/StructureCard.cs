namespace Brackenmoor.Game.Core;

/// <summary>A kind of structure in the catalogue.</summary>
public partial class StructureCard(string id, StructureType structureType)
{
    /// <summary>Its key in a village's layout and in a raid's drops.</summary>
    public readonly string id = id;
    public readonly StructureType structureType = structureType;
}

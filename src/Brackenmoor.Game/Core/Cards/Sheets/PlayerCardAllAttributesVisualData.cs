namespace Brackenmoor.Game.Core;

/// <summary>A card's numbers at one level, ready to be shown. A null text has no panel.</summary>
public sealed class PlayerCardAllAttributesVisualData
{
    public readonly List<PlayerCardAttributeVisualData> attributes = [];
    public string? squadBonusText;
    public string? passiveText;
    public string? activeText;
}

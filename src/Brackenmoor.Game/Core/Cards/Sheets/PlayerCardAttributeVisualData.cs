/*
 * Holds a row's title, icon and finished texts. The constructors, one for float values and one for
 * int, pick the text method from the type and run it once, so a row does not follow a later change
 * of level or language and has to be built anew.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Game.Core;

/// <summary>One row of a card's sheet.</summary>
public sealed partial class PlayerCardAttributeVisualData
{
    public enum ValueFloatType
    {
        normal = 0,
        perc = 1,
        sec = 2,
        secDecrease = 3,
    }

    public enum ValueIntType
    {
        normal = 0,
        normalDecrease = 1,
    }

    public readonly string title;
    public readonly Sprite icon;
    public readonly ValueTextData valueTextData;

    public PlayerCardAttributeVisualData(
        Card card,
        string title,
        ImmutableArray<float> f,
        ValueFloatType type,
        Sprite icon,
        int level
    )
    {
        (this.title, this.icon) = (title, icon);
        // Both kinds of seconds share the last arm and differ in the sign of the change. Percent
        // has no falling kind, so its change gets a plus.
        valueTextData = type switch
        {
            ValueFloatType.normal => GetValueTextData(f, card, level, isMinus: false),
            ValueFloatType.perc => GetValueTextDataPerc(f, card, level, isMinus: false),
            _ => GetValueTextDataSec(f, card, level, isMinus: type == ValueFloatType.secDecrease),
        };
    }

    public PlayerCardAttributeVisualData(
        Card card,
        string title,
        ImmutableArray<int> f,
        ValueIntType type,
        Sprite icon,
        int level
    )
    {
        (this.title, this.icon) = (title, icon);
        valueTextData = GetValueTextData(f, card, level, isMinus: type == ValueIntType.normalDecrease);
    }
}

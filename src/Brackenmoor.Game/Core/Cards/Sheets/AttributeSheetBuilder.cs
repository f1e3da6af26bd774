/*
 * Collects the texts and rows of one card at one level into a single sheet. Each row method looks
 * up its title, picks the number format through the row type and passes the card and level on; Add
 * then appends the finished row. The calls return the builder so that they chain, and their order
 * is the order of the rows.
 */
using System.Collections.Immutable;
using static Brackenmoor.Game.Core.PlayerCardAttributeVisualData;

namespace Brackenmoor.Game.Core;

/// <summary>Puts a card's sheet together, row by row. Each row is titled by the text of its key.</summary>
public sealed class AttributeSheetBuilder(Card card, int level)
{
    readonly PlayerCardAllAttributesVisualData sheet = new();

    public AttributeSheetBuilder SquadBonus(string text)
    {
        sheet.squadBonusText = text;
        return this;
    }

    public AttributeSheetBuilder Passive(string text)
    {
        sheet.passiveText = text;
        return this;
    }

    public AttributeSheetBuilder Number(string key, ImmutableArray<int> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueIntType.normal, icon, level));

    /// <summary>
    /// Falling rows differ from their plain twins in the sign alone: no plus is put before the
    /// change, so 5 to 4 reads -1.
    /// </summary>
    public AttributeSheetBuilder FallingNumber(string key, ImmutableArray<int> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueIntType.normalDecrease, icon, level));

    public AttributeSheetBuilder Number(string key, ImmutableArray<float> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueFloatType.normal, icon, level));

    public AttributeSheetBuilder Percent(string key, ImmutableArray<float> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueFloatType.perc, icon, level));

    public AttributeSheetBuilder Seconds(string key, ImmutableArray<float> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueFloatType.sec, icon, level));

    public AttributeSheetBuilder FallingSeconds(string key, ImmutableArray<float> values, Sprite icon) =>
        Add(new(card, Strings.cur[key], values, ValueFloatType.secDecrease, icon, level));

    /// <summary>
    /// Hands out the sheet itself, not a copy, so a later call on this builder would still change
    /// it.
    /// </summary>
    public PlayerCardAllAttributesVisualData Build() => sheet;

    AttributeSheetBuilder Add(PlayerCardAttributeVisualData row)
    {
        sheet.attributes.Add(row);
        return this;
    }
}

/*
 * The constructor lays out an icon, a title and a value on an inset, and Init fills all three, so
 * the same bar can be given another attribute later.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>One of a card's numbers, with its icon.</summary>
public sealed class AttributeBar : Component
{
    /// <summary>
    /// Only the increase is coloured: a value of "120" with an increase of "+15" becomes "120
    /// &lt;#ADFF73&gt;+15&lt;/color&gt;".
    /// </summary>
    const string upgradeTextFormat = "{0} <#ADFF73>{1}</color>";

    /// <summary>
    /// The star only holds the place until Init sets the attribute's own icon.
    /// </summary>
    readonly Image iconField = Kit.Icon("star", 68);

    public AttributeBar() =>
        Node.Add(
            Kit.Inset(Vector2.Zero).Fill(),
            iconField.At(Anchor.Left, 48, 0),
            titleField.Fill(left: 94, top: 8, right: 12, bottom: 48),
            valueTextField.Fill(left: 94, top: 38, right: 12, bottom: 6)
        );

    public Label titleField { get; } = Kit.Ink(size: 26).Aligned(Anchor.Left);
    public Label valueTextField { get; } = Kit.Text(size: 34).Aligned(Anchor.Left);

    /// <param name="upgrade">Adds what the next level gains.</param>
    public AttributeBar Init(PlayerCardAttributeVisualData data, bool upgrade)
    {
        var (value, increase, _) = data.valueTextData;
        titleField.Text = data.title;
        valueTextField.Text = upgrade ? string.Format(null, upgradeTextFormat, value, increase) : value;
        iconField.Sprite = data.icon;
        return this;
    }
}

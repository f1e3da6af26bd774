/*
 * Puts an icon, a title and a text on a slate whose scale Init sets to 0, so that the row stays
 * unseen until the panel that owns it scales Content up.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>One gain of a level-up.</summary>
public sealed class CardLevelUpInfoItem : Component
{
    static readonly Vector2 Size = new(640, 132);

    readonly Image iconRenderer = Kit.Icon("star", 92);

    public CardLevelUpInfoItem()
    {
        Content = Kit.Slate(
            Size,
            iconRenderer.At(Anchor.Left, 76, 4),
            titleField.Fill(left: 144, top: 16, right: 24, bottom: 76),
            textField.Fill(left: 144, top: 52, right: 24, bottom: 18)
        );
        Node.Sized(Size).Add(Content);
    }

    /// <summary>The part that pops.</summary>
    public Node Content { get; }
    public Label titleField { get; } = Kit.Text(size: 32, color: Palette.Cream).Aligned(Anchor.Left);
    public Label textField { get; } = Kit.Text(size: 50).Aligned(Anchor.Left);

    public CardLevelUpInfoItem Init(string title, string text, Sprite icon)
    {
        // Only the content shrinks. The node keeps its 640 by 132, so the column can be sorted
        // before any row has popped.
        Content.Scaled(0);
        (titleField.Text, textField.Text, iconRenderer.Sprite) = (title, text, icon);
        return this;
    }
}

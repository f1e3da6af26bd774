namespace Brackenmoor.Game.Menu;

/// <summary>A line or two about one of a card's abilities, behind a tag that says of what kind it is.</summary>
public sealed class AbilityNote : Component
{
    const float TagWidth = 230;
    const float TagHeight = 52;
    const float TextIndent = TagWidth + 20;

    public AbilityNote(string kindKey, Tone tone, float width) =>
        Node.Sized(width, 0)
            .Add(
                Kit.Decoration(Kit.Toned("fill", tone))
                    .Sized(TagWidth, TagHeight)
                    .Pin(Anchor.Left)
                    .With(Kit.Text(Strings.cur[kindKey], 30).Fill(margin: 6)),
                TextField.Sized(width - TextIndent, 0).Pin(Anchor.Right)
            );

    public TextAutoResize TextField { get; } = new(Kit.Paragraph(size: 30).Aligned(Anchor.Left));

    /// <summary>Without a text it hides.</summary>
    public void Show(string? description)
    {
        Node.Active = description is not null;
        TextField.text = description ?? "";
        Node.Height = MathF.Max(TagHeight, TextField.rt.Height);
    }
}

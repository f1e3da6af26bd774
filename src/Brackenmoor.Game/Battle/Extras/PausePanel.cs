/*
 * Builds the panel once: field initialisers make the labels, then the constructor wraps three of
 * them in a ribbon and two buttons and lays everything on one background. The words are looked up
 * in Strings.cur at that moment, as the panel is created.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>The pieces of a pause panel. It has no behaviour: whoever shows it binds its buttons.</summary>
public sealed class PausePanel : Component
{
    public readonly Label pauseText = Kit.Text(Strings.cur["pause_title"], 46);
    public readonly Label innerText = Kit.Paragraph(Strings.cur["pause_text"], 40);
    public readonly Label retry = Kit.Text(Strings.cur["pause_retry"], 44);
    public readonly Label resume = Kit.Text(Strings.cur["pause_resume"], 44);
    public readonly Image titleBackground;
    public readonly Node bodyBackground;
    public readonly JuicyButton retryButton;
    public readonly JuicyButton resumeButton;

    public PausePanel()
    {
        titleBackground = Kit.Ribbon(pauseText, width: 460);
        retryButton = Kit.Button(Tone.Red, new(290, 104), retry);
        resumeButton = Kit.Button(Tone.Green, new(290, 104), resume);
        bodyBackground = Kit.Panel(
            new(740, 400),
            titleBackground,
            innerText.Fill(left: 50, top: 70, right: 50, bottom: 170),
            retryButton.At(Anchor.Bottom, -165, 108),
            resumeButton.At(Anchor.Bottom, 165, 108)
        );
        Node.Add(bodyBackground);
    }

    protected override bool TakesFrames => false;
}

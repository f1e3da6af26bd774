/*
 * Builds the nickname pop-up and words its advice line. The constructor puts the ribbon, advice,
 * field and button on one panel over a shade, and Init then wires the field and button. ShowAdvice
 * is the one place that sets the advice, from the constructor, on typing and on refusal.
 */
namespace Brackenmoor.Game.Core;

public sealed partial class PopupPanelEnterNickname
{
    const int ShortestName = Nicknames.ShortestLength;
    const int LongestName = Nicknames.LongestLength;

    readonly Label advice = Kit.Paragraph("").Sized(780, 90);

    public PopupPanelEnterNickname()
    {
        ShowAdvice(NicknameFault.None);
        outerPanel = Kit.Panel(
            size: new(900, 490),
            Kit.Ribbon(Strings.cur["nickname_title"], width: 680),
            advice.At(0, 130),
            Kit.Field(inputField, width: 740).At(0, 16),
            buttonYes.Pin(Anchor.Bottom, 0, 52)
        );
        Node.Add(Kit.Shade(alpha: 0.45f), outerPanel);
    }

    public Node outerPanel { get; }

    public JuicyButton buttonYes { get; } = Kit.Button(Tone.Green, new(350, 112), Strings.cur["ok"]);

    /// <summary>
    /// This cap is apart from LongestName: typing must be able to pass LongestName, or Init would
    /// never see a name to call too long.
    /// </summary>
    public TextField inputField { get; } =
        new(Kit.Ink(size: 46), Kit.Ink(Strings.cur["nickname_placeholder"], 40, Palette.FaintInk)) { MaxLength = 32 };

    /// <summary>What a name must be, and why the last one was not taken.</summary>
    public Label Advice => advice;

    /// <summary>
    /// Both lengths go to whichever text is chosen. A fault without an arm of its own reads as
    /// nickname_refused, in BadInk.
    /// </summary>
    void ShowAdvice(NicknameFault fault) =>
        (advice.Text, advice.Color) = (
            Strings.Format(
                fault switch
                {
                    NicknameFault.None => "nickname_text",
                    NicknameFault.TooLong => "nickname_too_long",
                    NicknameFault.NotInFont => "nickname_not_in_font",
                    _ => "nickname_refused",
                },
                ShortestName,
                LongestName
            ),
            fault == NicknameFault.None ? Palette.Ink : Palette.BadInk
        );
}

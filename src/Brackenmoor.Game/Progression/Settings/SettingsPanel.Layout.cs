/*
 * Builds the settings pop-up: a shaded backdrop and, over it, a panel with the music switch, two
 * link buttons and the version and player texts. The constructor makes it all once and leaves it
 * hidden, with OpenButton wired to open it.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class SettingsPanel
{
    readonly Sprite buttonGreen = Kit.Toned("button", Tone.Green);
    readonly Sprite buttonRed = Kit.Toned("button", Tone.Red);
    /// <summary>
    /// The shade carries a button of its own, so a tap beside the panel lands on it.
    /// </summary>
    readonly Button backdrop = Kit.Shade(alpha: 0.45f).Node.Attach(new Button());

    public SettingsPanel()
    {
        // Made here because an initialiser can't read musicButtonText, which is another instance
        // member.
        musicButton = Kit.Button(Tone.Green, new(220, 96), musicButtonText);
        // OpenButton is wired but not added to this node, which starts hidden and would hide the
        // button with it.
        OpenButton.onClick.Add(OpenPanel);
        var music = Kit.Row(
            size: new(840, 140),
            Kit.Icon("music").At(Anchor.Left, 80, 4),
            Kit.Ink(Strings.cur["settings_music"], 46).Aligned(Anchor.Left).At(Anchor.Left, 150, 4),
            musicButton.At(Anchor.Right, -136, 2)
        );
        var about = Kit.Inset(new(840, 160), gameVerText.At(0, 44), clientVerText, playerIdText.At(0, -44));
        var panel = Kit.Panel(
            size: new(940, 620),
            music.At(0, 160),
            PrivacyButton.At(-215, 8),
            FeedbackButton.At(215, 8),
            about.At(0, -160),
            Kit.Ribbon(Strings.cur["settings"], width: 560),
            closeButton
        );
        Node.Fill().Hidden().Add(backdrop, panel);
    }

    /// <summary>The scene places it.</summary>
    public JuicyButton OpenButton { get; } = Kit.IconButton("settings", size: 84);

    /// <summary>It shuts the pop-up at once, without a sound.</summary>
    public JuicyButton closeButton { get; } = Kit.CloseButton().Silent();

    public JuicyButton PrivacyButton { get; } = LinkButton("privacy", "settings_privacy");
    public JuicyButton FeedbackButton { get; } = LinkButton("mail", "settings_feedback");

    public JuicyButton musicButton { get; }
    public Label musicButtonText { get; } = Kit.Text(size: 44);
    public Label clientVerText { get; } = Kit.Ink(size: 30);
    public Label gameVerText { get; } = Kit.Ink(size: 30);
    public Label playerIdText { get; } = Kit.Ink(size: 30);

    /// <summary>
    /// Static because the initialisers of PrivacyButton and FeedbackButton call it, and they can't
    /// use instance methods.
    /// </summary>
    static JuicyButton LinkButton(string icon, string captionKey) =>
        Kit.ButtonWith(
            Tone.Blue,
            size: new(410, 112),
            Kit.Icon(icon, 68).At(Anchor.Left, 60, 0),
            Kit.Text(Strings.cur[captionKey], 36).Fill(left: 104, top: 0, right: 20, bottom: 0)
        );
}

/*
 * Lays out the title screen: the picture, the logo, the loading bar with its text, and the login
 * panel. The other parts of the class drive these controls, and OnStart also uses the logo's
 * numbers to limit how high alerts reach.
 */
namespace Brackenmoor.Game.Online;

public sealed partial class GameLoader
{
    const float LogoY = 340;
    const float LogoScale = 0.85f;

    /// <summary>Between the logo and the top of an alert.</summary>
    const float UnderLogo = 10;

    public GameLoader()
    {
        // Built here and not in an initializer, because it holds usernameField and loginButton,
        // and an initializer can't refer to other instance members.
        loginPanel = Kit.Panel(
            size: new(760, 340),
            Kit.Field(usernameField, width: 640).At(0, 76),
            loginButton.Pin(Anchor.Bottom, 0, 52)
        );
        Node.Add(
            new Canvas(
                CanvasOrder.Scene,
                Kit.Decoration("menu/title/picture"),
                logo.Scaled(LogoScale).At(0, LogoY),
                loadingBar.At(Anchor.Bottom, 0, 108),
                loadingText.At(Anchor.Bottom, 0, 50),
                loginPanel.At(0, -80)
            )
        );
    }

    public Image logo { get; } = Kit.Decoration("menu/title/logo");

    public Slider loadingBar { get; } = Kit.Bar(Tone.Gold, new(900, 44));
    public Label loadingText { get; } = Kit.Text(size: 40);
    public Node loginPanel { get; }
    public TextField usernameField { get; } =
        new(Kit.Ink(size: 46), Kit.Ink(Strings.cur["login_placeholder"], 40, Palette.FaintInk));
    public JuicyButton loginButton { get; } = Kit.Button(Tone.Green, new(350, 112), Strings.cur["login_button"]);
}

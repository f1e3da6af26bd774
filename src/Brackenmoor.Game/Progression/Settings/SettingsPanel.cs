namespace Brackenmoor.Game.Progression;

/// <summary>The music switch, the versions and the player's id, and the ways to the privacy page and to a feedback mail.</summary>
public sealed partial class SettingsPanel : Component
{
    public bool musicOn
    {
        get => ServiceLocator.audioPlayer.musicOn;
        set => ServiceLocator.audioPlayer.musicOn = value;
    }

    /// <summary>Percent-encodes a text. A space becomes %20, since mail programs show a plus as it stands.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public static void ShowPrivacyPolicy() => Links.Open(Host.Config.PrivacyPage);

    public static void SendEmail() => OpenMail($"?subject={MyEscapeURL("Feedback")}&body={MyEscapeURL("")}");

    /// <summary>Starts a mail that has only its recipient. A desktop's mail dialog is its mail program.</summary>
    public static void SendEmail2() => OpenMail(query: "");

    public void OpenPanel()
    {
        DrawMusicButton();
        musicButton.onClick.SetListener(ToggleMusic);
        Node.BringToFront();
        Node.Active = true;
    }

    public void ClosePanel() => Node.Active = false;

    protected override void OnStart()
    {
        clientVerText.Text = Strings.cur["client_ver"] + BackendManager.clientVersion;
        gameVerText.Text = Strings.cur["game_ver"] + Host.Version;
        playerIdText.Text = Strings.cur["player_id"] + Store.backendPlayerID;
        closeButton.onClick.Add(ClosePanel);
        backdrop.Clicked.Add(ClosePanel);
        PrivacyButton.onClick.Add(ShowPrivacyPolicy);
        FeedbackButton.onClick.Add(SendEmail);
    }

    static void OpenMail(string query)
    {
        var recipient = string.Join('@', Host.Config.FeedbackAddress.Split('@').Select(MyEscapeURL));
        Links.Open(recipient == "" ? "" : $"mailto:{recipient}{query}");
    }

    void ToggleMusic()
    {
        musicOn = !musicOn;
        DrawMusicButton();
    }

    void DrawMusicButton()
    {
        musicButton.image?.Sprite = musicOn ? buttonGreen : buttonRed;
        musicButtonText.Text = Strings.cur[musicOn ? "on" : "off"];
    }
}

namespace Brackenmoor.Game.Core;

// The line of text that rises into the middle of the screen, stands, and rises away.
public sealed partial class GeneralUIManager
{
    const float MessageRise = 100;
    const float MessageFadeSeconds = 1;

    static readonly Vector2 MessageMargin = new(50, 25);

    readonly Sprite whiteShine = Art.Get("ui/kit/plate");

    /// <summary>The newest message, until it has faded.</summary>
    public PopMessageContent? currentPopMessage { get; private set; }

    readonly List<PopMessageContent> shownMessages = [];

    /// <summary>Every message on screen, the fading ones too, oldest first.</summary>
    public IReadOnlyList<PopMessageContent> ShownMessages => shownMessages;

    /// <param name="fadeDelay">Seconds from now until it starts to fade.</param>
    /// <param name="standsAt">How far above the middle of the screen it stands, for a screen whose middle must stay in sight.</param>
    /// <param name="replaces">Whether it takes the place of the messages on screen at once, as each number of a count does, instead of rising in while they fade.</param>
    public GeneralUIManager PopMessage(
        string message,
        float fontSize = 36,
        float fadeDelay = 3,
        float standsAt = 0,
        bool replaces = false
    )
    {
        var text = Kit.Text(message, fontSize);
        var size = Vector2.Min(text.PreferredSize(), Canvas.Size - 2 * MessageMargin);
        var plate = Kit.Decoration(whiteShine).Sized(size + MessageMargin);
        plate.Color = Color.Black;
        (plate.Node.Name, text.Node.Name) = ("Background", "MessageContent");
        var content = new PopMessageContent(
            new(plate, text.Sized(size)) { Name = "PopMessage" },
            text,
            plate,
            standsAt
        );
        canvas.Add(content.parent);

        var standsAtOnce = replaces && shownMessages.Count > 0;
        if (replaces)
            ClearMessages();
        if (standsAtOnce)
            content.Show(alpha: 1, 0);
        else
        {
            content.Show(alpha: 0, -MessageRise);
            Tween.Value(content.parent, 0, 1, MessageFadeSeconds, Rise).RealTime();
        }
        DismissMessage();
        currentPopMessage = content;
        shownMessages.Add(content);
        Fade(content, fadeDelay);
        return this;

        void Rise(float share)
        {
            if (!content.isFading)
                content.Show(share, MessageRise * (share - 1));
        }
    }

    /// <summary>Answers a tap that can do nothing now, with the failure sound and the reason.</summary>
    /// <param name="standsAt">As for <see cref="PopMessage"/>.</param>
    public void Refuse(string reason, float standsAt = 0)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClickFail);
        PopMessage(reason, standsAt: standsAt);
    }

    /// <summary>Lets the newest message fade now.</summary>
    public void DismissMessage()
    {
        if (currentPopMessage is { isFading: false } shown)
            Fade(shown, delay: 0);
    }

    /// <summary>Takes every message off the screen at once.</summary>
    public void ClearMessages()
    {
        foreach (var shown in shownMessages)
            shown.parent.Destroy();
        shownMessages.Clear();
        currentPopMessage = null;
    }

    void Fade(PopMessageContent content, float delay)
    {
        Tween.Kill(content);
        Tween
            .Value(content.parent, 1, 0, MessageFadeSeconds, share => content.Show(share, MessageRise * (1 - share)))
            .Delay(delay)
            .RealTime()
            .Id(content)
            .OnStart(() => content.isFading = true)
            .OnComplete(() =>
            {
                if (currentPopMessage == content)
                    currentPopMessage = null;
                shownMessages.Remove(content);
                content.parent.Destroy();
            });
    }

    /// <summary>A floating message on screen.</summary>
    public sealed class PopMessageContent(Node parent, Label text, Image bg, float standsAt)
    {
        public Node parent { get; } = parent;
        public Label text { get; } = text;
        public Image bg { get; } = bg;
        public bool isFading { get; internal set; }

        internal void Show(float alpha, float y)
        {
            parent.LocalPosition = new(0, standsAt + y);
            text.Alpha = bg.Alpha = alpha;
        }
    }
}

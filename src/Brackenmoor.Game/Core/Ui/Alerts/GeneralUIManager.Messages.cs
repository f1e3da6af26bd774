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

    /// <param name="fadeDelay">Seconds from now until it starts to fade.</param>
    public GeneralUIManager PopMessage(string message, float fontSize = 36, float fadeDelay = 3)
    {
        var text = Kit.Text(message, fontSize);
        var size = Vector2.Min(text.PreferredSize(), Canvas.Size - 2 * MessageMargin);
        var plate = Kit.Decoration(whiteShine).Sized(size + MessageMargin);
        plate.Color = Color.Black;
        (plate.Node.Name, text.Node.Name) = ("Background", "MessageContent");
        var content = new PopMessageContent(new(plate, text.Sized(size)) { Name = "PopMessage" }, text, plate);
        canvas.Add(content.parent);

        content.Show(alpha: 0, -MessageRise);
        Tween.Value(content.parent, 0, 1, MessageFadeSeconds, Rise).RealTime();
        DismissMessage();
        currentPopMessage = content;
        Fade(content, fadeDelay);
        return this;

        void Rise(float share)
        {
            if (!content.isFading)
                content.Show(share, MessageRise * (share - 1));
        }
    }

    /// <summary>Answers a tap that can do nothing now, with the failure sound and the reason.</summary>
    public void Refuse(string reason)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClickFail);
        PopMessage(reason);
    }

    /// <summary>Lets the newest message fade now.</summary>
    public void DismissMessage()
    {
        if (currentPopMessage is { isFading: false } shown)
            Fade(shown, delay: 0);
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
                content.parent.Destroy();
            });
    }

    /// <summary>A floating message on screen.</summary>
    public sealed class PopMessageContent(Node parent, Label text, Image bg)
    {
        public Node parent { get; } = parent;
        public Label text { get; } = text;
        public Image bg { get; } = bg;
        public bool isFading { get; internal set; }

        internal void Show(float alpha, float y)
        {
            parent.LocalPosition = new(0, y);
            text.Alpha = bg.Alpha = alpha;
        }
    }
}

namespace Brackenmoor.Game.Menu;

/// <summary>A strip with an upgrade's price, its time and a button, which slides out from under a card.</summary>
public sealed class UpgradeCenteredCardPanel : Component
{
    static readonly Vector2 TuckedAway = new(0, -100);
    static readonly Vector2 Out = new(0, 50);

    /// <summary>Seconds of a whole slide.</summary>
    public float speed = 0.5f;

    Tween? tweener;
    float shownAt;

    public UpgradeCenteredCardPanel()
    {
        var face = new Image(Kit.Toned("button", Tone.Gold)).Sized(220, 80);
        upgradeButton = face.Node.Attach(new Button());
        Node.Hidden()
            .Add(
                Kit.Slate(
                    new(720, 120),
                    Kit.Counter(Kit.Symbol("Coin"), coinText, 170).At(-232, 4),
                    Kit.Counter(Kit.Symbol("Time"), timeText, 190).At(-8, 4),
                    face.At(224, 2).With(Kit.Text(Strings.cur["upgrade"], 34).At(0, 6))
                )
            );
    }

    public Button upgradeButton { get; }
    public Label coinText { get; } = Kit.Text(size: 30);
    public Label timeText { get; } = Kit.Text(size: 30);

    public void Show(int coins, string time)
    {
        (coinText.Text, timeText.Text) = ($"{coins}", time);
        Node.BringToFront();
        Tween.Kill(this);
        tweener = this.At(TuckedAway).TweenAnchoredPosition(Out, speed).Id(this);
        shownAt = GameClock.Seconds;
        Node.Active = true;
    }

    /// <summary>Half way out, it slides back in the time that it took so far.</summary>
    public void Hide()
    {
        var seconds = tweener is { IsPlaying: true } ? GameClock.Seconds - shownAt : speed;
        tweener?.Kill();
        this.TweenAnchoredPosition(TuckedAway, seconds).Id(this);
    }

    public void AddListenerToUpgradeButton(Action action) => upgradeButton.Clicked.Add(action);
}

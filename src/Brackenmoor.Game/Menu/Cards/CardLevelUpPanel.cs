namespace Brackenmoor.Game.Menu;

/// <summary>Celebrates a card's new level. One tap skips to the end, the next closes it.</summary>
public sealed partial class CardLevelUpPanel : Component
{
    const string infoItemTextFormat = "<size=80%>{0}</size> <size=90%><#ADFF73>{1}</color> = </size><#62FF5D>{2}";

    // Durations are in seconds.
    const float cardPopDur = 1;
    const float cardShineDur = 1;
    const float cardSizeWhenShining = 0.8f;
    const float cardChangeLevelDur = 0.1f;
    const float cardSizeWhenLevelUp = 1.75f;
    const float waitBeforeInfoPopStart = 0.5f;
    const float infoPopDur = 0.25f;
    const float BreathScale = 0.9f;
    const float BreathSeconds = 1;
    const float MaxInfoHeight = 600;

    TweenSequence? s;
    int clickCount;
    long openedInFrame;

    public Signal onPanelClosed { get; } = new();
    public bool isClosed { get; private set; } = true;
    public PlayerCardVisual? instantiatedCardGO { get; private set; }
    public List<CardLevelUpInfoItem> instantiatedInfoItems { get; } = [];

    /// <summary>Call it while the card still has its old level and copies.</summary>
    public CardLevelUpPanel OpenPanel(Card card)
    {
        if (!isClosed)
            ClosePanel();
        (isClosed, clickCount, openedInFrame) = (false, 0, GameClock.Frame);
        Node.BringToFront();
        Node.Active = true;

        var face = instantiatedCardGO = cardPlace.AddChild(PlayerCardVisual.Still(card, CardPlace.CardOpening));
        face.Node.SiblingIndex = 0;
        ListGains(card);
        ShowName(card, card.level);
        Tween.Kill(cardPlace);
        cardPlace.Scaled(1);
        cardFrontShine.Alpha = 0;
        s = Celebrate(face, card.level, card.collectedCardAmount);
        return this;
    }

    public void ClosePanel()
    {
        s?.Kill();
        instantiatedCardGO?.Node.Destroy();
        instantiatedCardGO = null;
        infoArea.Node.DestroyChildren();
        instantiatedInfoItems.Clear();
        Node.Active = false;
        isClosed = true;
        onPanelClosed.Raise();
    }

    protected override void OnFrame()
    {
        // The release that opened the panel is not a tap on it.
        if (!Pointer.WentUp || GameClock.Frame == openedInFrame)
            return;
        if (clickCount == 0)
            s?.Complete();
        else
            ClosePanel();
    }

    void ListGains(Card card)
    {
        foreach (var row in card.GetAttributesVisualData(card.level).attributes)
        {
            var (value, increase, next) = row.valueTextData;
            if (increase == "")
                continue;
            var text = string.Format(null, infoItemTextFormat, value, increase, next);
            instantiatedInfoItems.Add(
                infoArea.Node.AddChild(new CardLevelUpInfoItem()).Init(row.title, text, row.icon)
            );
        }
        infoArea.Sort();
        infoArea.Scaled(MathF.Min(MaxInfoHeight / infoArea.Node.Height, 1));
    }

    void ShowName(Card card, int level) => cardNameField.Text = $"{card.cardName}\n{Strings.cur["Level"]} {level + 1}";

    TweenSequence Celebrate(PlayerCardVisual face, int oldLevel, int oldCopies)
    {
        var show = Tween
            .Sequence(this)
            .Append(cardArea.TweenScale(from: 0, to: 1, cardPopDur).Ease(Ease.OutBack))
            .Append(cardPlace.TweenScale(cardSizeWhenShining, cardShineDur))
            .Join(
                cardFrontShine
                    .TweenAlpha(1, cardShineDur)
                    .OnComplete(() => face.UpdateVisualsForLevelUp(oldLevel + 1, oldCopies))
            )
            .Append(
                cardPlace
                    .TweenScale(1, cardChangeLevelDur)
                    .Ease(Ease.OutBack, cardSizeWhenLevelUp)
                    .OnStart(() => ShowName(face.card, oldLevel + 1))
                    .OnComplete(Breathe)
            )
            .Join(cardFrontShine.TweenAlpha(0, cardChangeLevelDur))
            .AppendInterval(waitBeforeInfoPopStart);
        foreach (var item in instantiatedInfoItems)
            show.Append(item.Content.TweenScale(1, infoPopDur).Ease(Ease.OutBack));
        return show.OnComplete(() => clickCount = 1);
    }

    void Breathe() => cardArea.TweenScale(BreathScale, BreathSeconds).Ease(Ease.InOutQuad).Yoyo().Id(cardPlace);
}

namespace Brackenmoor.Game.Menu;

/// <summary>Celebrates a village's new level, then shows tap by tap what it brings.</summary>
public sealed partial class VillageLevelUpPanel : Component
{
    const float cardPopDur = 1;
    const float cardShineDur = 1.5f;
    const float cardSizeWhenShining = 0.8f;
    const float cardChangeLevelDur = 0.5f;

    /// <summary>The overshoot with which the card springs back to its size.</summary>
    const float cardSizeWhenLevelUp = 4;
    const float waitBeforeInfoPopStart = 0.5f;
    const float itemPopDur = 0.5f;
    const float PulseScale = 0.9f;
    const float PulseSeconds = 1;

    readonly Queue<Node> itemsToShow = [];
    Node? currentShowingItem;
    TweenSequence? villageIconFX;
    long openedInFrame;

    /// <summary>0 while the celebration runs, then 1.</summary>
    int clickCount;

    public bool isClosed { get; private set; } = true;

    /// <param name="village">As it is before its level-up, which is not paid for yet.</param>
    public VillageLevelUpPanel OpenPanel(VillageData village)
    {
        if (!isClosed)
            ClosePanel();
        (isClosed, clickCount, openedInFrame) = (false, 0, GameClock.Frame);
        Node.Active = true;

        var card = cardPlace.AddChild(NewCard().InitForLevelUp(village));
        Tween.Kill(cardPlace, complete: true);
        villageIconFX = Celebrate(card, village.name, village.level);

        var rules = ServiceLocator.playerDataManager.gameRules.villageRules;
        var (before, after) = (village.level, village.level + 1);
        QueueItem().InitAsIncome(rules.tax[before], rules.tax[after]);
        QueueItem().InitAsCapacity(rules.maxCoins[before], rules.maxCoins[after]);
        QueueItem().InitAsTroop(troopIcons[after]);
        return this;
    }

    public void ShowNextItem()
    {
        currentShowingItem?.Destroy();
        if (!itemsToShow.TryDequeue(out currentShowingItem))
        {
            ClosePanel();
            return;
        }
        currentShowingItem.Active = true;
        currentShowingItem.PopIn(itemPopDur);
    }

    public void ClosePanel()
    {
        villageIconFX?.Kill();
        Tween.Kill(cardPlace);
        cardPlace.DestroyChildren();
        itemArea.DestroyChildren();
        itemsToShow.Clear();
        currentShowingItem = null;
        Node.Active = false;
        isClosed = true;
    }

    protected override void OnFrame()
    {
        // The release that opened the panel is no tap on it.
        if (!Pointer.WentUp || GameClock.Frame == openedInFrame)
            return;
        if (clickCount == 0)
            villageIconFX?.Complete();
        ShowNextItem();
    }

    TweenSequence Celebrate(VillageCardVisuals card, string name, int oldLevel)
    {
        var oldPoints = ServiceLocator.playerDataManager.playerData.villagePoins;
        var icon = card.VillageIconRenderer;
        ShowName(name, oldLevel);
        cardPlace.Scaled(1);
        return Tween
            .Sequence(this)
            .Append(cardArea.TweenScale(from: 0, to: 1, cardPopDur).Ease(Ease.OutBack))
            .Append(cardPlace.TweenScale(cardSizeWhenShining, cardShineDur))
            .Join(
                icon.TweenColor(Color.White, cardShineDur)
                    .OnComplete(() => card.UpdateVisualsForLevelUpVisual(oldLevel + 1, oldPoints))
            )
            .Append(
                cardPlace
                    .TweenScale(1, cardChangeLevelDur)
                    .Ease(Ease.OutBack, cardSizeWhenLevelUp)
                    .OnStart(() => ShowName(name, oldLevel + 1))
                    .OnComplete(() =>
                        cardArea.TweenScale(PulseScale, PulseSeconds).Ease(Ease.InOutQuad).Yoyo().Id(cardPlace)
                    )
            )
            .Join(icon.TweenColor(Color.White.WithAlpha(0), cardChangeLevelDur))
            .AppendInterval(waitBeforeInfoPopStart)
            .OnComplete(() => clickCount = 1);
    }

    void ShowName(string name, int level) =>
        villageNameField.Text = $"{RichText.Literal(name)}\n{Strings.cur["Level"]} {level + 1}";

    VillageLevelUpPanel_IncomeItem QueueItem()
    {
        var item = itemArea.AddChild(new VillageLevelUpPanel_IncomeItem().Hidden());
        itemsToShow.Enqueue(item);
        return item;
    }
}

/*
 * Steps through a grant after OpenPanel has shown the panel empty and StartOpeningCards has been
 * given the contents. The coins or, failing them, the first item appear without a tap; each tap
 * then runs OpenCardsPanelButtonClick, which finishes the current animation and shows the gems,
 * then the next card, and at the end closes. cardIndex and gemsToOpen track what is left, and
 * currentCardFx the animation to finish. OpenPanel must come first, since StartOpeningCards
 * doesn't activate the node.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Reveals a grant, one item a tap: coins, gems, then cards by rising rarity. It brings its own canvas and runs on real time.</summary>
public sealed partial class UnopenedCardsPanel : Component
{
    const float PromptPulseScale = 1.15f;
    const float PromptPulseSeconds = 0.5f;
    const int GemsShine = 3;
    const int CoinsShine = 4;

    int cardIndex;
    int cardToOpenCount;
    int gemsToOpen;
    Tween? currentCardFx;
    Tween? promptPulse;

    /// <summary>The panel never removes a listener.</summary>
    public Signal OnClosed { get; } = new();

    public Node? cardOnTheScreen { get; private set; }

    /// <summary>Shows the panel empty, for as long as the request is out.</summary>
    public void OpenPanel()
    {
        Node.Active = true;
        TakeTaps(false);
        openCardsPanelBGInner.TweenAlpha(from: 0, to: 1, PopTweens.Seconds).RealTime();
        openCardsPanelBGOuter.TweenAlpha(from: 0, to: 0.5f, PopTweens.Seconds).RealTime();
        // The shine and amount of an earlier grant are still set, so the centre is shrunk to
        // nothing until the first PopIn.
        openCardsPanelCenter.Scaled(0);
        tapToOpenNext.Node.Active = totalCardAmountField.Node.Active = false;
    }

    /// <param name="cardsToOpenString">The copies granted, by card id.</param>
    /// <param name="didNewCardsDataProcessedInClient">The player's collection holds them already.</param>
    public void StartOpeningCards(
        IReadOnlyDictionary<string, int> cardsToOpenString,
        bool didNewCardsDataProcessedInClient,
        int coinsToOpen,
        int gemsToOpen = 0
    )
    {
        this.gemsToOpen = gemsToOpen;
        TakeTaps(true);
        var catalogue = Store.allCardsDict;
        var cards = cardsToOpenString
            .Select(grant => Describe(catalogue[grant.Key], grant.Value, didNewCardsDataProcessedInClient))
            .OrderBy(item => item.Card.rarity)
            .ToList();
        (cardToOpenCount, cardIndex) = (cards.Count, 0);

        tapToOpenNext.Node.Active = true;
        totalCardAmountField.Node.Active = cards.Count > 0;
        ShowProgress();
        // Made once and kept for later grants, so that pulses don't pile up on one label.
        promptPulse ??= tapToOpenNext
            .TweenScale(PromptPulseScale, PromptPulseSeconds)
            .Ease(Ease.InOutQuad)
            .Yoyo()
            .RealTime();

        // Bound first: an empty grant closes at once, and whoever hears of that may start the next one.
        openCardsPanelButton.Clicked.SetListener(() => OpenCardsPanelButtonClick(cards));
        // Coins are shown outside the click method, so the first tap goes on to the gems or the
        // first card.
        if (coinsToOpen > 0)
            OpenCoins(coinsToOpen);
        else
            OpenCardsPanelButtonClick(cards);
    }

    public void OpenCardsPanelButtonClick(List<(Card Card, CardToOpenData Data)> cards)
    {
        // This has to come before the next item: completing a card's count sets the amount label
        // to 0, which would otherwise wipe the new item's amount.
        currentCardFx?.Complete();
        if (gemsToOpen > 0)
        {
            OpenGems(gemsToOpen);
            gemsToOpen = 0;
        }
        else if (cardIndex < cardToOpenCount)
        {
            // The index moves on before ShowProgress, so the text counts the card on screen: the
            // first of three reads 1/3, and at 3/3 the prompt offers to close.
            var (card, data) = cards[cardIndex++];
            OpenCard(card, data);
        }
        else
        {
            ClosePanel();
            return;
        }
        ShowProgress();
    }

    public void OpenCoins(int coins) => OpenTreasure(CoinCard(), $"{coins}<sprite name=Coin>", CoinsShine);

    public void OpenGems(int gems) => OpenTreasure(GemCard(), $"{gems}<sprite name=Ruby>", GemsShine);

    public void ShowBackShine(int index)
    {
        for (var i = 0; i < backShines.Count; i++)
            backShines[i].Active = i == index;
    }

    public void ClosePanel()
    {
        cardOnTheScreen?.Destroy();
        cardOnTheScreen = null;
        TakeTaps(false);
        Node.Active = false;
        // Raised last, so that a listener can open the panel again without the lines above hiding
        // it.
        OnClosed.Raise();
    }

    /// <summary>
    /// With 7 copies collected and 2 granted, a collection that counts them already gives 5 before
    /// the grant, and one that doesn't gives 7. A card that isn't owned starts from 0.
    /// </summary>
    static (Card Card, CardToOpenData Data) Describe(Card card, int copies, bool counted) =>
        (card, new(card.isOwned ? card.collectedCardAmount - (counted ? copies : 0) : 0, copies));

    void TakeTaps(bool on) => openCardsPanelButton.Enabled = openCardsPanelButton.Interactable = on;

    void ShowProgress()
    {
        var isLast = cardIndex >= cardToOpenCount && gemsToOpen <= 0;
        tapToOpenNext.Text = Strings.cur[isLast ? "tap_to_close" : "tap_to_open_next_card"];
        totalCardAmountField.Text = $"{cardIndex}/{cardToOpenCount}";
    }

    void OpenTreasure(Node item, string amount, int shine)
    {
        Present(item, shine);
        newItemAmountTextField.Text = amount;
        currentCardFx = openCardsPanelCenter.PopIn();
    }

    void Present(Node item, int shine)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.openingCardPopSound);
        cardOnTheScreen?.Destroy();
        itemPlace.Add(cardOnTheScreen = item);
        ShowBackShine(shine);
    }
}

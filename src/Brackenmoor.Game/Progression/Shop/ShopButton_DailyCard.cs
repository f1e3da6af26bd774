/*
 * Shows one daily deal and carries out its purchase for coins. Init redraws the whole tile from
 * the store, at start and whenever the daily shop data changes, and picks the locked or the deal
 * face. A purchase takes effect on screen at once, then the backend's reply replaces the local
 * data. The index ties the tile to its entry in the store and to its league in the rules.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>One of the day's deals: copies of a card for coins. It is locked, for sale or bought.</summary>
public sealed partial class ShopButton_DailyCard : ShopTile
{
    readonly int index;
    readonly UnopenedCardsPanel unopenedCardsPanel;
    int price;

    /// <summary>
    /// Looked up afresh at each use, because a refresh may put other data in the store; a kept
    /// reference could go stale.
    /// </summary>
    public PlayerDailyShopData.DailyShopCardData cardData => Store.playerDailyShopData.daily_shop_cards[index];

    public PlayerCardVisual? instantiatedCard { get; private set; }

    static int playerCoins
    {
        get => Player.Coins;
        set => Player.Coins = value;
    }

    public ShopButton_DailyCard Init()
    {
        price = cardData.price;
        titleField.Text = $"{cardData.card.cardName}\n<size=150%>X{cardData.amount}</size>";
        var league = ShopPanel.Rules.dailyShopRules.unlocks_at_league[index];
        // Reaching the league is enough: a slot for league 3 is locked at league 2 and open at
        // league 3.
        var isLocked = Player.League < league;
        lockedPanel.Active = isLocked;
        // The price tag goes with the deal's face, as a locked slot shows its cup requirement
        // instead.
        titleField.Node.Active = PriceTag.Node.Active = artworkPlace.Active = !isLocked;
        if (isLocked)
            ShowLocked(league);
        else
            ShowDeal();
        return this;
    }

    public void OnShopDataChanged() => Init();

    /// <summary>
    /// Also runs on every coin change. A purchased deal stays out of the red, since its price no
    /// longer matters.
    /// </summary>
    public void UpdatePriceTextColor() =>
        priceTextField.Color =
            cardData.is_purchased || playerCoins >= price ? Constants.textColorWhite : Constants.textColorRed;

    protected override void OnStart()
    {
        Init();
        Store.playerDailyShopDataChanged.Add(this, OnShopDataChanged);
        Player.CoinsChangedEvent.Add(this, UpdatePriceTextColor);
    }

    void ShowLocked(int league)
    {
        var cups = Rules.generalRules.leagueRules.rank_required[league];
        lockedLeagueIcon.Init(league);
        lockedLeagueNameField.Text = Constants.leagueNames[league];
        lockedLeagueRankReqField.Text = $"{cups}<sprite name=Cup>";
        Tint(originalColor.Set(g: 0.5f, b: 0));
        // Replaces the purchase listener, so a locked tile explains its requirement and can't
        // reach Buy.
        button.onClick.SetListener(() =>
        {
            ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
            ServiceLocator.generalUIManager.PopMessage(
                Strings.Format("shop_item_unlocks_at", cups.ToStringWithCommas())
            );
        });
    }

    void ShowDeal()
    {
        // Init runs again on each data change, so the earlier card has to go first or cards would
        // pile up in artworkPlace.
        instantiatedCard?.Node.Destroy();
        instantiatedCard = artworkPlace.AddChild(PlayerCardVisual.For(cardData.card));
        instantiatedCard.Init(
            cardData.card,
            CardPlace.Shop,
            customClickAction: null,
            isClickable: false,
            updateVisualOnDataChange: true
        );
        // Set for bought deals too, so that a click on one reaches Purchase and gets its refusal.
        button.onClick.SetListener(Purchase);
        if (cardData.is_purchased)
        {
            ShowPurchased();
            return;
        }
        priceTextField.Text = $"{price.ToStringWithCommas()}<sprite name=Coin>";
        UpdatePriceTextColor();
        Tint(originalColor);
    }

    void ShowPurchased() => ShowTaken("purchased", originalColor.Set(g: 0.6f, b: 0));

    void Purchase()
    {
        if (cardData.is_purchased)
            ServiceLocator.generalUIManager.Refuse(Strings.cur["purchased_already"]);
        else if (playerCoins < price)
            ServiceLocator.generalUIManager.Refuse(Strings.cur["not_enough_coins"]);
        else
            Buy(cardData);
    }

    /// <summary>
    /// Takes the deal as an argument so that the reply's handler still speaks of the card that was
    /// bought, even if the store holds other data by then.
    /// </summary>
    void Buy(PlayerDailyShopData.DailyShopCardData deal)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardSelect);
        unopenedCardsPanel.OpenPanel();
        // The player sees the cards without waiting for the backend; the owned cards themselves
        // are set when the reply arrives.
        unopenedCardsPanel.StartOpeningCards(
            new Dictionary<string, int> { [deal.card.cardID] = deal.amount },
            didNewCardsDataProcessedInClient: false,
            coinsToOpen: 0
        );
        playerCoins -= price;
        // Follows the coin deduction, so the faded "purchased" text replaces any colour that a
        // coin change gave the label.
        ShowPurchased();
        // Marks the local entry before the request goes out, so that another click is refused
        // while the reply is pending.
        deal.is_purchased = true;
        BackendManager.PurchaseDailyCard(
            index,
            (ownedCards, dailyShop, achievements, quests, snapshot) =>
            {
                Analytics.LogEvent(
                    "DailyCardPurchased",
                    ("Rarity", deal.card.rarity),
                    ("Price", deal.price),
                    ("Amount", deal.amount)
                );
                Store.UpdatePlayerDailyShopData(dailyShop);
                Player.SetAllOwnedCardsData(ownedCards);
                Store.ApplyProgress(achievements, quests, snapshot);
            }
        );
    }
}

namespace Brackenmoor.Game.Progression;

/// <summary>Sells the starter pack: a chest at once, and coins and gems when the chest has been seen.</summary>
public sealed partial class StarterPackPop : Popup
{
    /// <summary>How many times its price the pack is said to be worth.</summary>
    const int Worth = 10;

    readonly UnopenedCardsPanel unopenedCardsPanel;
    readonly StorePurchase purchase;

    /// <summary>A snapshot that came after the grant holds the bundle's coins and gems already.</summary>
    bool syncedSinceGrant;

    public void OpenPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        Open();
        StopRoutines();
        Every(Constants.oneSecond, Tick);
    }

    protected override void OnCreate() => Init();

    void Init()
    {
        purchase.Priced.Add(ShowOldPrice);
        purchase.ShowPrice();
        var rules = ShopPanel.Rules.starterPackRules;
        coinAmountTextField.Text = $"+{rules.coin_amount.ToStringWithCommas()}";
        gemAmountTextField.Text = $"+{rules.gem_amount.ToStringWithCommas()}";
        openButton.onClick.SetListener(purchase.OnPurchaseButtonClick);
        Store.afterSync.Add(this, _ => syncedSinceGrant = true);
    }

    void ShowOldPrice(StoreProduct product)
    {
        // Written as the store writes the real price beside it.
        oldPriceTextField.Text = StoreProduct.FormatPrice(product.Price * Worth, product.CurrencyCode);
        strikeThrough.Node.Width = oldPriceTextField.PreferredSize().X + 16;
    }

    void Tick()
    {
        timeLeftTextField.Text = StarterOffer.Countdown;
        if (!StarterOffer.IsRunning)
            ClosePanel();
    }

    void FetchPack() =>
        BackendManager.OpenStarterPackBundle(
            (pack, achievements, _) =>
            {
                var chest = pack.chest_data;
                purchase.Finish();
                syncedSinceGrant = false;
                starterPackButton.Node.Active = false;
                Player.starter_pack_purchased = true;
                Player.SetAllOwnedCardsData(chest.owned_cards);
                Player.Coins += chest.new_coins;
                unopenedCardsPanel.OnClosed.AddListenerOnce(() => HandOver(pack));
                unopenedCardsPanel.OpenPanel();
                unopenedCardsPanel.StartOpeningCards(
                    chest.new_cards,
                    didNewCardsDataProcessedInClient: true,
                    chest.new_coins
                );
                Store.StoreProgress(achievements, quests: null);
            }
        );

    void HandOver(OpenStarterPackBundleResult pack)
    {
        // The fly-in counts them in, so the counters start from where they would stand without them.
        if (syncedSinceGrant)
        {
            var menu = MainMenuServiceLocator.mainMenuManager;
            menu.coinsTextField.visualValue = Player.Coins - pack.new_coins;
            menu.diamondsTextField.visualValue = Player.Diamonds - pack.new_gems;
        }
        OfferRewards.FlyCoins(coinAmountTextField, pack.new_coins);
        OfferRewards.FlyGems(gemAmountTextField, pack.new_gems);
        if (!syncedSinceGrant)
        {
            Player.Coins += pack.new_coins;
            Player.Diamonds += pack.new_gems;
        }
        ClosePanel();
    }
}

/*
 * Sells two cards, each in a number of copies set by the rules, as a banner that can be bought
 * once. The base class calls ShowGoods if the offer is on sale when the banner is created, and
 * FetchGoods after payment. FetchGoods has the backend grant the bundle, takes over the returned
 * collection, plays the card opening and removes the banner.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The offer of the bomber and his best bomb.</summary>
public sealed class ExplodingOfferButton : OneTimeOffer
{
    const string Bomber = "BomberMan";
    const string Bomb = "BomberManW3";

    readonly UnopenedCardsPanel unopenedCardsPanel;

    public ExplodingOfferButton(HorizontalSorter parent, UnopenedCardsPanel reveal)
        : base(ProductIds.BomberPack, parent, "offer_bomber", Tone.Red)
    {
        unopenedCardsPanel = reveal;
        Goods.Add(bomberCard.At(-88, 0), bombCard.At(88, 0), bomberCardAmount.At(-40, 76), bombCardAmount.At(136, 76));
    }

    public LeagueUnlockingCard bomberCard { get; } = new();
    public LeagueUnlockingCard bombCard { get; } = new();
    public Label bomberCardAmount { get; } = Kit.Text(size: 40);
    public Label bombCardAmount { get; } = Kit.Text(size: 40);

    /// <summary>
    /// A finished purchase makes this false, so the banner also stays hidden when it is next
    /// created.
    /// </summary>
    protected override bool IsOnSale => Rules.is_enabled && !Player.bomber_pack_1_purchased;

    static ExplodingOfferRules Rules => ShopPanel.Rules.explodingOfferRules;

    protected override void ShowGoods()
    {
        var cards = ServiceLocator.playerDataManager.allCardsDict;
        bomberCard.Init(cards[Bomber]);
        bombCard.Init(cards[Bomb]);
        bomberCardAmount.Text = $"X{Rules.bomber_card_amount}";
        bombCardAmount.Text = $"X{Rules.bomb_card_amount}";
    }

    protected override void FetchGoods() =>
        BackendManager.OpenExplodingOfferBundle(
            (ownedCards, achievements, _) =>
            {
                Purchase.Finish();
                // The collection that comes back is stored before the opening plays, and the
                // opening is told that the new cards are already accounted for.
                Player.SetAllOwnedCardsData(ownedCards);
                Player.bomber_pack_1_purchased = true;
                unopenedCardsPanel.OpenPanel();
                unopenedCardsPanel.StartOpeningCards(
                    new Dictionary<string, int>
                    {
                        [Bomber] = Rules.bomber_card_amount,
                        [Bomb] = Rules.bomb_card_amount,
                    },
                    didNewCardsDataProcessedInClient: true,
                    coinsToOpen: 0
                );
                Store.StoreProgress(achievements, quests: null);
                // Besides switching the banner off, this sorts the remaining offers, or closes the
                // whole row if none is left.
                Hide();
            }
        );
}

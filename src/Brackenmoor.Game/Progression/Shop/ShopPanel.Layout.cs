/*
 * Builds the shop page as a scrolling column of shelves: offers, daily deals, chests, energy
 * beside gold, and gems. The number of tiles follows the lists in the rules, and a tile's position
 * in its list is the index it later uses to find its price and amount. The constructor therefore
 * needs the game rules to be loaded. The anchors keep the shelves reachable after they are placed
 * in the column.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class ShopPanel
{
    const float ShelfWidth = 1760;
    const float ShelfGap = 32;
    const float TileGap = 14;

    /// <summary>What a shelf adds to its tiles' height: room for the ribbon above, and its lip below.</summary>
    const float ShelfMargins = 92;

    public ShopPanel(UnopenedCardsPanel reveal)
    {
        // Must come before ChestShelf, which reads ChestPops. The position in chest_prices becomes
        // the rarity, so that list's order matters.
        ChestPops = [.. Rules.chest_prices.Select((_, rarity) => new ChestInfoPop(rarity, reveal))];
        chestsAnchor = ChestShelf();
        energyAnchor = HalfShelf(
            "shop_energy",
            Tone.Blue,
            Rules.energy_pack_prices.Select((_, index) => new ShopButton_EnergyPack(index).Node)
        );
        goldAnchor = HalfShelf(
            "shop_gold",
            Tone.Gold,
            Rules.gold_pack_prices.Select((_, index) => new ShopButton_GoldPack(index).Node)
        );
        gemsAnchor = GemShelf();
        // Gold's height serves for both halves, since energy and gold tiles are packs of the same
        // size: 364 plus the margins of 92 makes 456.
        var packs = new Node(energyAnchor.Pin(Anchor.Left), goldAnchor.Pin(Anchor.Right)).Sized(
            ShelfWidth,
            goldAnchor.Height
        );

        var column = new VerticalSorter
        {
            autoSizeRectTransform = true,
            paddingTop = 70,
            paddingBottom = 50,
            spacing = 60,
        };
        // The height starts at 0 because autoSizeRectTransform lets Sort set it from the shelves,
        // so Sort has to come after With.
        column
            .Sized(Canvas.Size.X, 0)
            .With(OfferRow(reveal), DailyShelf(reveal), chestsAnchor, packs, gemsAnchor)
            .Sort();
        column.Node.CullsChildren = true;
        List = new ScrollView(column).Sized(Canvas.Size.X, 900);
        Node.Add(List);
        Tab.AddTimer(new ShopTab_DailyShopRefreshShower());
        Tab.AddBadge(new ShopTab_Notification());
    }

    public MenuTab Tab { get; } = new("shop", "tab_shop");

    public ScrollView List { get; }

    // The shelves that the menu can scroll to.
    public Node chestsAnchor { get; }
    public Node energyAnchor { get; }
    public Node goldAnchor { get; }
    public Node gemsAnchor { get; }

    /// <summary>By chest rarity. They belong among the menu's pop-ups.</summary>
    public IReadOnlyList<ChestInfoPop> ChestPops { get; }

    /// <summary>
    /// The row exists before its offers because they take it as an argument.
    /// </summary>
    static Node OfferRow(UnopenedCardsPanel reveal)
    {
        var row = new HorizontalSorter { sortingPivot = HorizontalSorter.SortingPivot.Middle, spacing = ShelfGap };
        row.Sized(ShelfWidth, OneTimeOffer.Size.Y)
            .With(new ExplodingOfferButton(row, reveal), new SpecialOffer1Button(row))
            .Sort();
        return row;
    }

    /// <summary>
    /// Makes one tile per entry in unlocks_at_league. The same index is used on the store's daily
    /// cards, so there must be at least as many of those.
    /// </summary>
    static Node DailyShelf(UnopenedCardsPanel reveal) =>
        Shelf(
                "shop_daily",
                Tone.Red,
                Rules.dailyShopRules.unlocks_at_league.Select(
                    (_, index) => new ShopButton_DailyCard(index, reveal).Node
                )
            )
            .With(new Shop_DailyShopTimer().Pin(Anchor.TopLeft, 34, 22), Help("shop_daily_help"));

    /// <summary>
    /// Rarity 0 gets the free chest's tile and the rest get priced ones; an empty chest_prices
    /// would make ChestPops[0] throw.
    /// </summary>
    Node ChestShelf() =>
        Shelf(
                "shop_chests",
                Tone.Green,
                [
                    new ShopButton_FreeChest(ChestPops[0]),
                    .. ChestPops.Skip(1).Select(pop => new ShopButton_CardChest(pop).Node),
                ]
            )
            .With(Help("shop_chests_help"));

    /// <summary>
    /// Sorting by value fixes the order from the smallest pack up, whatever order the rules list
    /// them in. The position after sorting is passed along with the pack's own key.
    /// </summary>
    static Node GemShelf() =>
        Shelf(
            "shop_gems",
            Tone.Purple,
            Rules
                .gem_pack_amounts.OrderBy(pack => pack.Value)
                .Select((pack, size) => new ShopButton_GemPack(pack.Key, size).Node)
        );

    /// <summary>
    /// Two halves and the gap fill a full shelf: (1760 - 32) / 2 = 864, and 864 + 32 + 864 = 1760.
    /// </summary>
    static Node HalfShelf(string titleKey, Tone tone, IEnumerable<Node> goods) =>
        Shelf(titleKey, tone, goods, (ShelfWidth - ShelfGap) / 2);

    static Node Shelf(string titleKey, Tone tone, IEnumerable<Node> goods, float width = ShelfWidth)
    {
        // The goods are lazy queries that construct tiles, so they are run once into an array;
        // measuring and placing them from the query would build two sets.
        Node[] tiles = [.. goods];
        // DefaultIfEmpty makes the height 0 when there are no goods, where Max alone would throw;
        // the shelf is then 92 high.
        var height = tiles.Select(tile => tile.Height).DefaultIfEmpty().Max();
        return Kit.Slate(
            size: new(width, height + ShelfMargins),
            Kit.Line(TileGap, tiles).Sized(0, height).At(0, -14),
            Kit.Ribbon(Strings.cur[titleKey], width: 520, tone)
        );
    }

    static Node Help(string textKey) =>
        new HelpTextBox(textKey, opensTowards: Anchor.BottomLeft).At(Anchor.TopRight, -66, -4);
}

namespace Brackenmoor.Backend.Shop;

/// <summary>The server functions that hand over what the store has sold.</summary>
/// <remarks>
/// The client asks only once for a paid grant, so a known product is never refused. A one-time offer that is asked
/// for again is answered with an empty grant.
/// </remarks>
static class OfferFunctions
{
    public static Reply OpenGemBundle(Call call)
    {
        var shop = call.Rules.Shop;
        var product = call.Args.Text("gem_pack_name");
        Refusal.Unless(shop.gem_pack_amounts.TryGetValue(product, out var gems), "UNKNOWN_PRODUCT");
        call.Player.AdsRemoved |= shop.gem_packs_that_removes_ads.Contains(product);
        return Granted(call, Grant.Give(call.World, call.Player, gems: gems));
    }

    public static Reply OpenStarterPackBundle(Call call)
    {
        if (call.Player.BoughtStarterPack)
            return Granted(call, Nothing(call) with { ChestData = Nothing(call) });

        var pack = call.Rules.Shop.starterPackRules;
        call.Player.BoughtStarterPack = true;
        var chest = Grant.OpenChest(call.World, call.Player, pack.chest_rarity);
        return Granted(
            call,
            Grant.Give(call.World, call.Player, pack.coin_amount, pack.gem_amount) with
            {
                ChestData = chest,
            }
        );
    }

    public static Reply OpenExplodingOfferBundle(Call call)
    {
        if (call.Player.BoughtBomberPack)
            return Granted(call, Nothing(call));

        var offer = call.Rules.Shop.explodingOfferRules;
        call.Player.BoughtBomberPack = true;
        var cards = new Dictionary<string, int>
        {
            [CardIds.BomberMan] = offer.bomber_card_amount,
            [CardIds.Weapon(CardIds.BomberMan, 3)] = offer.bomb_card_amount,
        };
        return Granted(call, Grant.Give(call.World, call.Player, cards: cards));
    }

    public static Reply OpenBundle1(Call call)
    {
        if (call.Player.BoughtBundle)
            return Granted(call, Nothing(call));

        var bundle = call.Rules.Shop.bundle1Rules;
        call.Player.BoughtBundle = true;
        call.Player.AdsRemoved = true;
        return Granted(call, Grant.Give(call.World, call.Player, bundle.coin_amount, bundle.gem_amount));
    }

    static Grant Nothing(Call call) => Grant.Give(call.World, call.Player);

    static Reply Granted(Call call, Grant grant) =>
        call.Snapshot() with
        {
            Data = grant,
            AchievementData = call.Player.Achievements,
        };
}

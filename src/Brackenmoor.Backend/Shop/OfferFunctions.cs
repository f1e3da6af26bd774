/*
 * Grants the contents of paid products and answers with a snapshot and a bundle of what was given.
 * The gem packs can be granted again and again, while the other offers each keep a flag on the
 * account that is set with the first grant. A repeated request skips the grant but still gets a
 * reply of the same shape.
 */
namespace Brackenmoor.Backend.Shop;

/// <summary>The server functions that hand over what the store has sold.</summary>
/// <remarks>
/// The client asks only once for a paid grant, so a known product is never refused. A one-time offer that is asked
/// for again is answered with an empty grant.
/// </remarks>
static class OfferFunctions
{
    /// <summary>
    /// Shared by all calls, which is harmless as its members are init-only and a with expression
    /// makes a copy.
    /// </summary>
    static readonly Bundle Empty = new() { NewCoins = 0, NewGems = 0 };

    public static Reply OpenGemBundle(Call call)
    {
        var shop = call.Rules.Shop;
        var product = call.Args.Text("gem_pack_name");
        Refusal.Unless(shop.gem_pack_amounts.TryGetValue(product, out var gems), "UNKNOWN_PRODUCT");
        // Or-assignment keeps the ads removed when a later pack doesn't include that.
        call.Player.AdsRemoved |= shop.gem_packs_that_removes_ads.Contains(product);
        // Null coins leave NewCoins unset in the reply, while Give adds 0 to the account.
        var bundle = Bundle.Give(call.Player, coins: null, gems);
        return call.Snapshot() with { Data = bundle };
    }

    public static Reply OpenStarterPackBundle(Call call)
    {
        var (player, pack) = (call.Player, call.Rules.Shop.starterPackRules);
        // The answer to a repeat: nothing new, but a chest that still carries the player's cards.
        var bundle = Empty with { ChestData = new(NewCoins: 0, NewCards: [], player.OwnedCards) };
        if (!player.BoughtStarterPack)
        {
            player.BoughtStarterPack = true;
            var chest = Grant.OpenChest(call.World, player, pack.chest_rarity);
            bundle = Bundle.Give(player, pack.coin_amount, pack.gem_amount) with { ChestData = chest };
        }
        return call.Snapshot() with { Data = bundle, AchievementData = player.Achievements };
    }

    public static Reply OpenExplodingOfferBundle(Call call)
    {
        var (player, offer) = (call.Player, call.Rules.Shop.explodingOfferRules);
        if (!player.BoughtBomberPack)
        {
            player.BoughtBomberPack = true;
            var cards = new Dictionary<string, int>
            {
                [CardIds.BomberMan] = offer.bomber_card_amount,
                [CardIds.Weapon(CardIds.BomberMan, 3)] = offer.bomb_card_amount,
            };
            Grant.Give(call.World, player, cards);
        }
        // Built after the grant and for repeats too, so it reports the cards the player has either
        // way.
        var bundle = new Bundle { OwnedCards = player.OwnedCards };
        return call.Snapshot() with { Data = bundle, AchievementData = player.Achievements };
    }

    public static Reply OpenBundle1(Call call)
    {
        var (player, offer) = (call.Player, call.Rules.Shop.bundle1Rules);
        // The flag must be read before the next line sets it, or the first purchase would grant
        // nothing.
        var bundle = player.BoughtBundle ? Empty : Bundle.Give(player, offer.coin_amount, offer.gem_amount);
        player.BoughtBundle = true;
        player.AdsRemoved = true;
        return call.Snapshot() with { Data = bundle };
    }
}

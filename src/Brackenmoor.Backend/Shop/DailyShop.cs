/*
 * Keeps a player's offers and free chest together with the time they were rolled. Replacing the
 * whole object renews all of it at once: new unsold offers, and a free chest that can be collected
 * again.
 */
namespace Brackenmoor.Backend.Shop;

/// <summary>One day's card offers and free chest.</summary>
sealed class DailyShop
{
    const int CycleSeconds = (int)TimeSpan.SecondsPerDay;

    public int LastResetTime { get; set; }
    public bool CollectedFreeChest { get; set; }

    [JsonPropertyName("daily_shop_cards")]
    public DailyOffer[] Offers { get; set; } = [];

    public static void RefreshIfDue(World world, Account player)
    {
        // The cycle runs from the last roll, not from a fixed hour, as Roll stamps the current
        // time.
        if (world.IsDue((long)player.DailyShop.LastResetTime + CycleSeconds))
            player.DailyShop = Roll(world, player);
    }

    public static DailyShop Roll(World world, Account player)
    {
        var tuning = world.Rules.Service.DailyShop;
        var pool = new CardPool(world, player);
        var growth = 1 + tuning.GrowthPerLeague * world.Rules.BestLeague(player);
        var offers = new List<DailyOffer>();
        foreach (var rarity in tuning.SlotRarities)
        {
            var cards = pool.Draw(rarity);
            // Takes the first drawn card not yet offered, or repeats the first one if all are. The
            // fallback is evaluated even when unused, so an empty draw would throw.
            var card = cards.FirstOrDefault(card => !offers.Exists(offer => offer.CardId == card.Id), cards[0]);
            // The cast drops the fraction, and the price follows the result: 5 copies at growth
            // 1.5 give 7, priced as 7.
            var copies = (int)(world.Random.Between(tuning.Copies[card.Rarity]) * growth);
            offers.Add(new(card.Id, copies, copies * tuning.PricePerCopy[card.Rarity]));
        }
        return new() { LastResetTime = world.Now, Offers = [.. offers] };
    }
}

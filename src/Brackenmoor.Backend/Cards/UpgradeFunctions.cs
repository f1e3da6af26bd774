/*
 * Moves an owned card up one level, either by a timed upgrade or at once for gems. The timed way
 * takes two calls: the start pays and notes the card and time in the player's single Upgrade slot,
 * and the collection checks that slot, empties it and raises the level. The instant way leaves the
 * slot alone. All three first get the step from NextLevel.Of, which refuses cards that are not
 * owned, at their top level or short of copies.
 */
namespace Brackenmoor.Backend.Cards;

/// <summary>The server functions that level cards up. Coins are paid at the start, copies at the end.</summary>
static class UpgradeFunctions
{
    public static Reply StartUpgradingCard(Call call)
    {
        var next = NextLevel.Of(call);
        Refusal.Unless(call.Args.Text("card_type") == (next.Card.IsHero ? "Character" : "Weapon"), "WRONG_CARD_TYPE");
        Refusal.Unless(call.Player.Upgrade.CardId is null, "ANOTHER_CARD_IS_UPGRADING");

        // The client asks the player before it lets gems stand in for missing coins, and sends no word of it.
        var coins = Math.Min(next.Coins, call.Player.Coins);
        // With a cost of 500 and 300 coins in hand, 300 coins are paid and the missing 200 are
        // converted to gems.
        call.Player.Pay(coins, gems: call.Rules.General.CoinsToGems(next.Coins - coins));
        call.Player.Upgrade = new(next.Card.Id, call.ClientTime());
        return call.Snapshot();
    }

    public static Reply CollectUpgradedCard(Call call)
    {
        var next = NextLevel.Of(call);
        var offer = call.Args.Count("gem_offer");
        Refusal.Unless(call.Player.Upgrade.CardId == next.Card.Id, "CARD_NOT_UPGRADING");

        // Started at 1000 with 600 seconds to run, a card has 100 left at 1500; the figure turns
        // negative after 1600.
        var secondsLeft = call.Player.Upgrade.StartTime + next.Seconds - call.ClientTime();
        if (call.Args.Bool("use_gems"))
        {
            var general = call.Rules.General;
            // The least acceptable offer is the price of a wait shorter by SlackSeconds, and the
            // charge never exceeds the price of the actual wait.
            Refusal.Unless(offer >= general.TimeToGems(secondsLeft - World.SlackSeconds), "GEM_OFFER_TOO_LOW");
            call.Player.Pay(gems: Math.Min(offer, general.TimeToGems(secondsLeft)));
        }
        else
        {
            Refusal.Unless(secondsLeft <= World.SlackSeconds, "UPGRADE_NOT_FINISHED");
        }

        call.Player.Upgrade = CardUpgrade.None;
        next.Reach(call);
        return call.Snapshot() with { AchievementData = call.Player.Achievements, QuestData = call.Player.Quests };
    }

    public static Reply UpgradeCardInstantlyUsingGems(Call call)
    {
        var (player, general) = (call.Player, call.Rules.General);
        var next = NextLevel.Of(call);
        // Only this card's own running upgrade stands in the way; another card may be upgrading
        // meanwhile.
        Refusal.Unless(player.Upgrade.CardId != next.Card.Id, "CARD_IS_UPGRADING");

        var price = general.TimeToGems(next.Seconds) + general.CoinsToGems(next.Coins);
        Refusal.Unless(call.Args.Count("gem_offer") >= price, "GEM_OFFER_TOO_LOW");
        player.Pay(gems: price);
        // Comes after the price is worked out, because Reach raises the level by which the step
        // looks up its costs.
        next.Reach(call);
        return call.Snapshot() with
        {
            OwnedCards = player.OwnedCards,
            AchievementData = player.Achievements,
            QuestData = player.Quests,
        };
    }
}

/*
 * Checks the two ways to raise a card by a level: a timed upgrade, which is started and later
 * collected, and an instant one paid in gems. The constructor gives each test a card at level 6
 * with exactly the coins its next level costs, so the balances expected follow from the price
 * tables. Starting and Collecting build the arguments for the timed calls at the server's present
 * time. AssertUpgraded checks the card's level and copies after an upgrade that went through.
 */
namespace Brackenmoor.Backend.Tests.Cards;

public class UpgradeTests : ServiceTest
{
    const string Card = "ArcherW0";
    const int Level = 6;
    const int Copies = 500;
    const int Gems = 1000;

    /// <summary>
    /// The tables are indexed by the level a card has now, so entry 6 is the price of going from 6
    /// to 7.
    /// </summary>
    static readonly UpgradeRules Costs = Rules.Cards[Card].Upgrades;
    static readonly int Coins = Costs.coinsRequired[Level];
    static readonly int Seconds = Costs.timeRequired[Level];

    public UpgradeTests() =>
        server.Edit(player =>
        {
            (player.Coins, player.Gems) = (Coins, Gems);
            player.OwnedCards[Card] = new() { Level = Level, Amount = Copies };
            // The hero gets copies too, so that it can serve as the second card in an upgrade.
            player.OwnedCards["Archer"].Amount = Copies;
        });

    /// <summary>
    /// The clock error is added to the time the client reports: -100 claims a start 100 seconds
    /// before the server's present.
    /// </summary>
    object Starting(string id = Card, string type = "Weapon", int clockError = 0) =>
        new
        {
            cardID = id,
            card_type = type,
            time_seconds = server.Now + clockError,
        };

    /// <summary>
    /// Without an offer the call asks for an upgrade whose time has run out; with one it pays gems
    /// to finish early.
    /// </summary>
    object Collecting(int? offer = null, string id = Card) =>
        new
        {
            cardID = id,
            use_gems = offer is not null,
            gem_offer = offer ?? 0,
            time_seconds = server.Now,
        };

    /// <summary>
    /// Works on the stored player as well as on a reply, provided that it has owned_cards. Expected
    /// are level 7 and 500 copies less the entry for level 6.
    /// </summary>
    void AssertUpgraded(JsonNode holder) =>
        Assert.Equal(
            (Level + 1, Copies - Costs.cardsRequired[Level]),
            (holder.Int($"owned_cards.{Card}.level"), holder.Int($"owned_cards.{Card}.amount"))
        );

    [Fact]
    public void ATimedUpgradeTakesCoinsAtTheStartAndCopiesAtTheEnd()
    {
        // The player held exactly the price, so nothing is left, while the copies checked next are
        // still complete.
        Assert.Equal(0, server.Call("StartUpgradingCard", Starting()).Int("sync_data.coins"));
        Assert.Equal(
            (Card, Copies),
            (server.Player.Text("upgrading_card.cardID"), server.Player.Int($"owned_cards.{Card}.amount"))
        );
        server.Refuses("ANOTHER_CARD_IS_UPGRADING", "StartUpgradingCard", Starting("Archer", "Character"));
        // The restart shows that a running upgrade is stored. Three seconds before the end it is
        // refused, and after one more second it is accepted, so the server allows for two seconds.
        server.Restart(secondsAway: Seconds - 3);
        server.Refuses("UPGRADE_NOT_FINISHED", "CollectUpgradedCard", Collecting());
        server.Refuses("CARD_NOT_UPGRADING", "CollectUpgradedCard", Collecting(id: "Archer"));
        server.Pass(1);

        var reply = server.Call("CollectUpgradedCard", Collecting());

        reply.HasMembers("achievement_data", "quest_data", "sync_data");
        Assert.Equal(Gems, reply.Int("sync_data.diamonds"));
        AssertUpgraded(server.Player);
        server.Refuses("CARD_NOT_UPGRADING", "CollectUpgradedCard", Collecting());
    }

    [Fact]
    public void GemsStandInForMissingCoins()
    {
        var price = Rules.General.CoinsToGems(125);
        // The player is 125 coins short and has one gem too few to cover that. With price + 4 gems
        // the start succeeds and leaves 0 coins and 4 gems: coins are used up first and gems pay
        // only for the gap.
        server.Edit(player => (player.Coins, player.Gems) = (Coins - 125, price - 1));
        server.Refuses("NOT_ENOUGH_GEMS", "StartUpgradingCard", Starting());
        server.Edit(player => player.Gems = price + 4);

        var sync = server.Call("StartUpgradingCard", Starting()).At("sync_data");

        Assert.Equal((0, 4), (sync.Int("coins"), sync.Int("diamonds")));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1)]
    public void FinishingWithGemsCostsThePresentPriceHoweverOldTheOffer(double shareWaited)
    {
        server.Call("StartUpgradingCard", Starting());
        server.Refuses("GEM_OFFER_TOO_LOW", "CollectUpgradedCard", Collecting(offer: 1));
        server.Pass(Seconds * shareWaited);

        // The offer is the price for the full time, made before the wait, and acts as an upper
        // limit. After half the time only the other half is charged, and after all of it the price
        // for zero seconds.
        var reply = server.Call("CollectUpgradedCard", Collecting(offer: Rules.General.TimeToGems(Seconds)));

        Assert.Equal(
            Gems - Rules.General.TimeToGems((int)(Seconds * (1 - shareWaited))),
            reply.Int("sync_data.diamonds")
        );
        AssertUpgraded(server.Player);
    }

    [Fact]
    public void AnInstantUpgradeTakesGemsAndCopiesEvenWhileAnotherCardIsUpgrading()
    {
        const string instant = "UpgradeCardInstantlyUsingGems";
        // An instant upgrade replaces both the wait and the coins, so its price is the sum of the
        // two in gems.
        var price = Rules.General.TimeToGems(Seconds) + Rules.General.CoinsToGems(Coins);
        var coins = server.Call("StartUpgradingCard", Starting("Archer", "Character")).Int("sync_data.coins");
        // All the gems are offered, so the refusal cannot be a matter of price.
        server.Refuses("CARD_IS_UPGRADING", instant, new { cardID = "Archer", gem_offer = Gems });
        server.Refuses("GEM_OFFER_TOO_LOW", instant, new { cardID = Card, gem_offer = price - 1 });

        var reply = server.Call(instant, new { cardID = Card, gem_offer = price });

        reply.HasMembers("owned_cards", "achievement_data", "quest_data", "sync_data");
        Assert.Equal((coins, Gems - price), (reply.Int("sync_data.coins"), reply.Int("sync_data.diamonds")));
        AssertUpgraded(reply);
    }

    [Fact]
    public void AStartCannotBeBackdated()
    {
        server.Call("StartUpgradingCard", Starting(clockError: -100));

        // The start reported 100 seconds early is moved up to two seconds before the present, so a
        // false clock gains no more than that.
        Assert.Equal(server.Now - 2, server.Player.Int("upgrading_card.start_time"));
    }

    [Fact]
    public void Refusals()
    {
        server.Refuses("CARD_NOT_OWNED", "StartUpgradingCard", Starting("SwordManW3"));
        server.Refuses("NOT_ENOUGH_CARDS", "StartUpgradingCard", Starting("AssassinW0"));
        server.Refuses("WRONG_CARD_TYPE", "StartUpgradingCard", Starting(type: "Character"));
        // The table has one entry for each step, so a level equal to its length has no next price
        // and is the highest.
        server.Edit(player => player.OwnedCards[Card].Level = Costs.cardsRequired.Length);
        server.Refuses("CARD_AT_MAX_LEVEL", "StartUpgradingCard", Starting());
    }
}

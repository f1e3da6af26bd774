/*
 * Checks what a card reports about itself: stars from rarity and level, the needs of its next
 * upgrade, the running upgrade timer and the rows of its attribute sheet. The cards come from the
 * catalogue of the store that the base class sets up on a fake clock. The tests change coins, card
 * levels, rules or the time, then read the card's derived values again, so those values must
 * follow the store's present state.
 */
namespace Brackenmoor.Game.Tests.Core;

/// <summary>Levels, stars, upgrade timers and attribute sheets.</summary>
public sealed class CardTests : PlayerStateTest
{
    /// <summary>
    /// Rarity 0 takes four levels a star, so level 11 gives 11 / 4 = 2.75, and level 40 stops at
    /// the cap of 3. Rarity 3 at level 2 gives 2 / 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.75f)]
    [InlineData(0, 4, 1)]
    [InlineData(0, 11, 2.75f)]
    [InlineData(0, 40, 3)]
    [InlineData(1, 11, 3)]
    [InlineData(2, 7, 2)]
    [InlineData(3, 2, 2f / 3)]
    public void LevelsMakeStars(int rarity, int level, float progress)
    {
        Assert.Equal(progress, Card.GetCurrentStarProgress(rarity, level));
        // The whole stars are the progress cut down to an integer. Note that the two methods take
        // rarity and level in opposite order, and both are ints, so a swap would still compile.
        Assert.Equal((int)progress, Card.GetCurrentStarValue(level, rarity));
    }

    [Fact]
    public void ACardGoesFromUnownedToItsHighestLevel()
    {
        var bow = Weapon("ArcherW0");
        var costs = Store.gameRules.upgradeRules[0];
        // The coins are exactly enough, so the false below comes from the card not being owned
        // yet.
        Player.Coins = costs.coinsRequired[0];
        Assert.Equal(
            (0, costs.coinsRequired[0], false),
            (bow.level, bow.coinRequiredToLevelUp, bow.hasEnoughCoinsToUpgrade)
        );
        // Stars -1 to 4 are asked for. Below 0 gives level 0 and above 3 gives level 12, the level
        // of the third star.
        Assert.Equal([0, 0, 4, 8, 12, 12], Enumerable.Range(-1, 6).Select(bow.GetLevelForStar));

        bow.SetLevelAndCollectedCardAmount(0, costs.cardsRequired[0] - 1);
        Assert.False(bow.hasEnoughCardAndCoinsToUpgrade);
        bow.SetLevelAndCollectedCardAmount(0, costs.cardsRequired[0]);
        Assert.True(bow.hasEnoughCardAndCoinsToUpgrade);

        // Level 99 is clamped to 12, the highest. There the card count needed becomes 0, while
        // coins and seconds become -1.
        bow.SetLevelAndCollectedCardAmount(99, 999);
        Assert.Equal((12, false), (bow.level, bow.hasEnoughCardsToUpgrade));
        Assert.Equal(
            (0, -1, -1),
            (bow.cardsRequiredToLevelUp, bow.coinRequiredToLevelUp, bow.timeSecondsRequiredToLevelUp)
        );
        Assert.Equal("cards/archer/w0.3", bow.GetArtwork().Name);
    }

    [Fact]
    public void AnUpgradeRunsDownAndThenCostsNothingToFinish()
    {
        LogIn("SwordMan", squad: "", upgrading: "SwordMan");
        var upgrade = Player.upgradingCard;
        // The upgrade starts at the clock's first reading, so its whole duration still lies ahead
        // and half of it leaves a progress of 0.5.
        var half = Hero("SwordMan").timeSpanRequiredToLevelUp / 2;

        Clock.Advance(half);
        Assert.Equal(
            (half, 0.5f, false),
            (upgrade.timeLeft, upgrade.upgradeProgressPercentage, upgrade.isUpgradeComplete)
        );
        Assert.True(upgrade.diamondEquivalent > 0);

        Clock.Advance(half);
        Assert.Equal((true, 0), (upgrade.isUpgradeComplete, upgrade.diamondEquivalent));
        // A record without a card counts as not complete.
        Assert.False(new CardUpgradeData().isUpgradeComplete);
    }

    /// <summary>
    /// The first listed value is shown, the second is the next one. Equal values leave the change
    /// empty, and a missing second value empties both. Percent changes keep three digits: 5.00 and
    /// 10.0.
    /// </summary>
    [Theory]
    [InlineData("Archer.passiveCriticChance", "[0.1, 0.15]", 3, "10%|+5.00%|15%")]
    [InlineData("Archer.passiveCriticChance", "[0.5, 0.6]", 3, "50%|+10.0%|60%")]
    [InlineData("Archer.speed", "[1.5, 2]", 1, "1.5|+0.5|2")]
    [InlineData("Archer.speed", "[2, 2]", 1, "2||2")]
    [InlineData("Archer.hp", "[1000, 1200]", 0, "1000|+200|1200")]
    [InlineData("Archer.hp", "[1000]", 0, "1000||")]
    [InlineData("Assassin.jumpCooldown", "[3, 2.5]", 4, "3 sec|-0.5 sec|2.5 sec")]
    public void ARowShowsTheValueAndItsChange(string member, string values, int row, string expected)
    {
        Store.gameRules = TestRules.With(("player_character_rules." + member, values));

        var texts = Hero(member.Split('.')[0]).GetAttributesVisualData(0).attributes[row].valueTextData;

        Assert.Equal(expected, $"{texts.text}|{texts.increase}|{texts.nextLevel}");
    }

    [Fact]
    public void ACardAtItsHighestLevelShowsNoNextLevelAtAnyLevel()
    {
        // Only the card's own level is at the maximum; the sheet is asked for with 2, and its rows
        // must still promise nothing further.
        var archer = Hero("Archer");
        archer.SetLevelAndCollectedCardAmount(archer.levelMax, 0);

        Assert.All(
            archer.GetAttributesVisualData(2).attributes,
            row => Assert.Equal("", row.valueTextData.increase + row.valueTextData.nextLevel)
        );
    }
}

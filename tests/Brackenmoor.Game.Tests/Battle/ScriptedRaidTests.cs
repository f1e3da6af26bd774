using Brackenmoor.Game.Tests.Core;
using Brackenmoor.Tools.Balance;

namespace Brackenmoor.Game.Tests.Battle;

/// <summary>Whole raids on generated villages, played by taps.</summary>
public sealed class ScriptedRaidTests
{
    const int SquadSize = 5;

    static readonly string[] Heroes = [.. CardIds.All.Where(CardIds.IsHero)];

    /// <summary>Every hero's first weapon, then every hero's second, and so on.</summary>
    static readonly string[] Weapons =
    [
        .. Heroes
            .SelectMany(hero => CardIds.WeaponsOf(hero).Index())
            .OrderBy(pair => pair.Index)
            .Select(pair => pair.Item),
    ];

    public static TheoryData<int> VillageLevels => [.. Enumerable.Range(0, Rules.villageRules.MaxLevel + 1)];

    static GameRules Rules => TestRules.Real;

    static int Rank => Rules.generalRules.rankRequiredForSquadSize[SquadSize];

    /// <summary>The squads take the weapons in turn, so all 32 have been through a raid by level 6.</summary>
    [Theory]
    [MemberData(nameof(VillageLevels))]
    public void FiveHeroesRazeAVillageOfEveryLevelAndAllTakePart(int level)
    {
        var squad = Enumerable
            .Range(level * SquadSize, SquadSize)
            .Select(turn => Weapons[turn % Weapons.Length])
            .Select(weapon => new Fighter(weapon, CardLevel(CardIds.HeroOf(weapon)), CardLevel(weapon)));

        var outcome = new Trial(Rank, [.. squad], Seed: level, Target: 0) { VillageLevel = level }.Play();

        Assert.Equal((level, true, 3, null), (outcome.VillageLevel, outcome.Win, outcome.Stars, outcome.Stuck));
        Assert.Equal(SquadSize, outcome.Damage.Values.Count(damage => damage > 0));

        int CardLevel(string cardId) => Math.Min(level + 1, Rules.UpgradeRule(cardId).cardsRequired.Length);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void TheStartingSquadBeatsTheFirstVillagesAndFallsInAFarStrongerOne(int level, bool wins)
    {
        var outcome = new Trial(Rank: 10, [new("ArcherW0"), new("AssassinW0")], Seed: 1, Target: 0)
        {
            VillageLevel = level,
        }.Play();

        Assert.Equal((wins, wins, null), (outcome.Win, outcome.Survivors.Length > 0, outcome.Stuck));
    }

    /// <summary>
    /// She stands within range of the troop, and then the building, that she was sent to, and her shots come exactly as
    /// often as the player looks: each look finds her free to shoot, in the frame before she does.
    /// </summary>
    [Fact]
    public void AnArcherWhoShootsAsOftenAsThePlayerLooksIsNotStuck()
    {
        Fighter[] squad =
        [
            new("ArcherW0", 9, 9),
            new("AssassinW3", 9, 6),
            new("AxeManW0", 9, 9),
            new("ThrowingAxeManW1", 8, 7),
            new("ShieldManW2", 6, 5),
        ];

        var outcome = new Trial(Rank: 4211, squad, Seed: 48, Target: 2).Play();

        Assert.Null(outcome.Stuck);
        Assert.True(outcome.Damage[CardIds.Archer] > 0);
    }

    /// <summary>He comes up the side of a building's ruin as the Archer comes along its foot, and they meet on its corner.</summary>
    [Fact]
    public void AnAxeManWhoMeetsTheArcherAtACornerIsNotStuck()
    {
        Fighter[] squad =
        [
            new("ArcherW1", 7, 5),
            new("AssassinW0", 6, 6),
            new("AxeManW1", 6, 5),
            new("ThrowingAxeManW1", 5, 5),
        ];

        var outcome = new Trial(Rank: 1560, squad, Seed: 24, Target: 2).Play();

        Assert.Equal((7, null), (outcome.VillageLevel, outcome.Stuck));
    }

    /// <summary>
    /// A troop fights the Assassin and the AxeMan at one look, and is still fighting them until a moment before the next,
    /// twelve seconds later, when it turns for the Archer.
    /// </summary>
    [Fact]
    public void ATroopThatFoughtUntilJustBeforeTheSlowHandLooksIsNotStuck()
    {
        Fighter[] squad = [new("ArcherW1", 4, 3), new("AssassinW0", 4, 4), new("AxeManW1", 2, 2)];

        var outcome = new Trial(Rank: 373, squad, Seed: 10, Target: 0) { Hand = RaidHand.Slow }.Play();

        Assert.Null(outcome.Stuck);
    }

    [Fact]
    public void AHeroThatCannotWalkIsFoundStuck()
    {
        using var game = TestGame.InRaid();
        var hero = game.Raid.allPlayers.OfType<PlayerCharacterBase>().First();
        hero.navAgent.maxSpeed = 0;

        Assert.StartsWith($"{hero.GetType().Name} stuck at", Outcome.OfPlaying(game, target: 0).Stuck);
    }

    [Theory]
    [InlineData(false, new[] { 100, 300, 200 }, 2)]
    [InlineData(true, new[] { 100, 300, 200 }, 1)]
    [InlineData(true, new[] { 100, 200, 300 }, 2)]
    [InlineData(true, new[] { 300, 300, 100 }, 0)]
    public void OnlyTheSlowHandPicksItsOwnTargetTheFirstOfThoseWithTheMostLoot(bool slow, int[] loot, int raided)
    {
        var hand = slow ? RaidHand.Slow : RaidHand.Newcomer;
        FoundVillageData[] found = [.. loot.Select(coins => new FoundVillageData { loot = coins })];

        Assert.Equal(raided, hand.ChooseTarget(found, given: 2));
    }

    /// <summary>The outcome tells the place of the village that was really raided, which the tables sort by.</summary>
    [Fact]
    public void SentToTheEasiestTargetTheSlowHandRaidsARicherAndHarderOne()
    {
        Fighter[] squad = [new("ArcherW3", 2, 1), new("AxeManW0", 3, 2), new("AssassinW0", 1, 1)];
        var (newcomer, slow) = (Play(RaidHand.Newcomer), Play(RaidHand.Slow));

        Assert.Equal((0, 2), (newcomer.Target, slow.Target));
        Assert.True(slow.VillageLevel > newcomer.VillageLevel);

        Outcome Play(RaidHand hand) => new Trial(Rank: 151, squad, Seed: 5, Target: 0) { Hand = hand }.Play();
    }

    /// <summary>
    /// A player new to raids, with two heroes at the second level and a third at the first, does as the conquest prompt
    /// says, picks the village that can be conquered, and plays it slowly and carelessly.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewcomerTakesTheVillageThatTheConquestPromptSendsHimTo(int seed)
    {
        using var game = TestGame.InMenu(
            account =>
            {
                account.Rank = 120;
                account.SetSquad("ArcherW0", "AxeManW0", "AssassinW0");
                foreach (var card in new[] { "Archer", "ArcherW0", "AxeMan", "AxeManW0" })
                    account.SetCard(card, level: 1);
            },
            seed
        );

        game.Tap(game.Menu.attackButton.attackButton);
        Assert.Contains(Strings.cur["first_conquer_alert_text"], game.Texts);
        game.Tap(game.Alert.buttonYes);
        game.Tap(game.TargetList.foundVillageVisuals.First(panel => panel.conquerableText.Active));
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.Game);
        game.PlayRaid(hand: RaidHand.Newcomer);
        game.Play(1.1f);

        Assert.Equal((true, 3), (game.Raid.Result?.Win, game.Raid.Result?.Stars));
        Assert.True(game.Raid.gameWinPanel.conqueredText.Node.IsLive);
        Assert.Equal(2, game.Player.totalVillageCount);
    }
}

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
}

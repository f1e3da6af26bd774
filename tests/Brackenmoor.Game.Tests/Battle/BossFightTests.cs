namespace Brackenmoor.Game.Tests.Battle;

/// <summary>The boss of a third-level village, whose axe reaches farther than the heroes' weapons.</summary>
public sealed class BossFightTests
{
    const int ThirdLevel = 2;

    /// <summary>
    /// He comes out beside the berserker and the assassin, who stand just beyond their own reach of him, and strikes
    /// them from there. Whether the player taps him or leaves the squad be, both keep hurting him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MeleeHeroesThatTheBossOutreachesStepInAndKeepHurtingHim(bool tapped)
    {
        using var game = new TestGame(seed: 3);
        game.CreateAccount(account => TestGame.SetUpFighters(account, ["AxeManW3", "AssassinW0"], level: 3));
        game.LogIn();
        game.StartRaid(choose: _ =>
        {
            game.ChangeAccount(account => account.SetTargetLevel(0, ThirdLevel));
            return 0;
        });
        var raid = game.Raid;
        game.PlayUntil(() => !raid.startingInfoPanel.Node.Active);
        var building = (BossBuilding)raid.bossBuilding!;
        foreach (var (row, hero) in raid.allPlayers.Index())
            hero.rb.Teleport(building.spawnPoint + new Vector2(-2, row - 1.5f));

        building.SpawnBoss();
        var boss = raid.allEnemies[^1];
        game.Play(0.5f);
        if (tapped)
            game.TapInBattle(boss.prolectileTargetPos);
        var before = boss.hp;
        for (var look = 0; look < 24; look++)
        {
            // The other troops are kept out of it.
            foreach (var troop in raid.allEnemies.Where(troop => troop != boss).ToArray())
                TestGame.Fell(troop);
            game.Play(0.25f);
        }

        Assert.Equal([true, true], raid.allPlayers.Select(hero => hero.Exists));
        Assert.All(raid.allPlayers, hero => Assert.True(DealtBy(hero) > 0, $"{hero.cardId} never hurt the boss."));
        Assert.InRange(before - boss.hp, 300, before);

        int DealtBy(IPlayerCharacter hero) =>
            raid.damageDealEvents.Where(entry => entry.characterID == hero.cardId).Sum(entry => entry.damageAmount);
    }
}

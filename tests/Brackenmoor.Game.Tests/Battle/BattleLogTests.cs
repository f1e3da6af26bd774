/*
 * Checks the battle log that GamePlayVerifier keeps as static state, and the ComboManager's
 * counting. The log tests start a fight, report attacks and damage by hand, and compare the
 * resulting JSON text, where the order of the keys matters. The combo test needs no fight: it
 * steps the manager's timer itself.
 */
namespace Brackenmoor.Game.Tests.Battle;

public sealed class BattleLogTests
{
    [Fact]
    public void TheLogNumbersItsActorsAndWritesEachEventsKeysInOrder()
    {
        using var game = TestGame.InFight(["ArcherW0"], randoms: [0.1f, 0.2f, 0.3f]);
        game.Fight.Release(new(20, 10));
        var troop = game.Fight.Release(new(20, 0), EnemyType.axeMan);

        Assert.Equal((0, 1), (GamePlayVerifier.StartAttack("Archer"), GamePlayVerifier.StartAttack("Archer")));
        // The index wraps around the three given numbers: 7 mod 3 is 1, which picks 0.2.
        Assert.Equal(0.2f, GamePlayVerifier.GetRandomValue(7));
        GamePlayVerifier.AppliedAttack("Archer", troop, 1, 35, isCrit: true, random_index: 0, isWeaponActive: false);
        // A random index of -1 leaves the key "r" out, and an active weapon adds "w".
        GamePlayVerifier.TookDamage("Archer", troop, 9, isCrit: true, random_index: -1, isWeaponActive: true);
        TestGame.Fell(game.Fight.Hero);
        GamePlayVerifier.CustomEvent("Archer", GamePlayEventType.assassinJumpStart);

        var log = GamePlayVerifier.GetGamePlayDataJSON();
        // The axeman was released second, so he is number 1 under "e". The start and the end of
        // the log are compared, not what the hero's fall may put between them.
        Assert.StartsWith(
            $$"""{"opponents":["{{EnemyIds.Troop(EnemyType.dagger)}}","{{troop.cardId}}"],"squad":[[0,0]],"events":["""
                + $$"""{"p":0,"t":0,"y":"d","l":[0,0],"e":1,"eh":{{troop.hp}},"dt":"h","d":35,"a":1,"c":true,"r":0},"""
                + $$"""{"p":0,"t":0,"y":"t","l":[0,0],"e":1,"eh":{{troop.hp}},"w":true,"c":true,"d":9},""",
            log
        );
        Assert.EndsWith("""{"p":0,"t":0,"y":"ajs"}]}""", log);
    }

    [Fact]
    public void AWeaknessMarkRaisesTheLoggedDamageOfAllButBleeding()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        game.Player.SetOwnedCardData("SwordManW2", new(level: 2, amount: 1));
        // The rules are indexed by card level, so entry 2 matches the level set above.
        var bonus = game.Store.gameRules.playerWeaponRules.swordManW2Rules.takeDamageIncreasePerc[2];
        GamePlayVerifier.Init([new DummyHero("SwordMan", weaponIndex: 2)]);
        var troop = game.Fight.Release(new(20, 0));
        troop.GetWeaknessMarked(5, bonus, 0);

        GamePlayVerifier.AppliedCustomDamage("SwordMan", troop, 0, 100, GamePlayDamageEventType.axeManW3Zap);
        GamePlayVerifier.AppliedCustomDamage("SwordMan", troop, 0, 100, GamePlayDamageEventType.bleed);

        var log = GamePlayVerifier.GetGamePlayDataJSON();
        // A bonus of 0.25, for example, would turn 100 into 125. Bleeding stays at 100, though its
        // entry carries the same mark.
        Assert.Contains($"\"dt\":\"a3\",\"s2\":true,\"d\":{Maths.FloorToInt((1 + bonus) * 100)},", log);
        Assert.Contains("\"dt\":\"b\",\"s2\":true,\"d\":100,", log);
    }

    [Fact]
    public void AComboGrowsUntilItsTimerRunsOut()
    {
        var combo = new ComboManager().Init(5);
        List<int> heard = [];
        combo.comboRefreshEvent.Add(heard.Add);
        combo.comboTimedOutEvent.Add(() => heard.Add(0));

        // Each refresh restarts the 5 seconds, so two pauses of 4 don't end the combo although
        // they add up to 8. The pause of 5 does, and the next hit counts from 1 again.
        foreach (var pause in (float[])[4, 4, 5, 1])
        {
            combo.ComboRefresh();
            combo.Step(pause);
        }

        Assert.Equal([1, 2, 3, 0, 1], heard);
    }
}

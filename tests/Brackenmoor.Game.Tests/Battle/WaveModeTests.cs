/*
 * Plays the gauntlet's wave mode in a running TestGame and checks what a player would see:
 * quarters popping up, troops released on a timer, waves following one another, the clock and the
 * end of the mode. Most tests build waves with Wave and Quarter, hand them to Start, and then move
 * time on with Play, PlayUntil or ClearWave before reading the mode's public state. Navigation and
 * the clock are read through the static NavMap.Current and GameClock.Scale, so assertions hold
 * only for the moment reached so far.
 */
using static Brackenmoor.Game.Battle.GauntletModeInitializer;
using static Brackenmoor.Game.Battle.GauntletModeInitializer.StructureData;

namespace Brackenmoor.Game.Tests.Battle;

public sealed class WaveModeTests : IDisposable
{
    static readonly GridPoint FarCorner = new(20, 20);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test inherits another's game,
    /// and Dispose ends it afterwards.
    /// </summary>
    readonly TestGame game = TestGame.AtWorkbench();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuarterWaitsOutItsPopAndThenReleasesOnItsInterval()
    {
        // With an interval of 5 the first troop is due at second 7, which puts the start of the
        // countdown at second 2. At 4.5 the bar is therefore half full, (4.5 - 2) / 5 = 0.5.
        var mode = Start(Wave(Quarter(FarCorner, troops: 3, interval: 5)));
        var quarter = game.Find<QuarterGauntlet>();
        var releases = new List<int>();
        quarter.EnemySpawnedEvent.Add(troop => releases.Add(Maths.RoundToInt(mode.now)));
        // Until the quarter pops up it has no size and its place can still be walked on; both
        // change together.
        Assert.Equal((Vector2.Zero, true), (quarter.visuals.Scale, NavMap.Current.IsWalkable(FarCorner)));

        game.Play(4.5f);
        Assert.Equal((Vector2.One, false), (quarter.visuals.Scale, NavMap.Current.IsWalkable(FarCorner)));
        Assert.Equal(0.5f, quarter.timerBar.fill.value, 0.02f);

        // This ends at second 17.5, just past the third and last release.
        game.Play(13);
        Assert.Equal([7, 12, 17], releases);
        Assert.Equal((0, 0f), (quarter.totalEnemiesLeft, quarter.timerBar.fill.value));
    }

    [Fact]
    public void TheLastTroopsDeathStartsTheNextWaveAndAddsToTheClock()
    {
        var golden = Quarter(new(-9, 0), troops: 1) with { mode = StructureMode.golden };
        var mode = Start(Wave(Quarter(FarCorner, troops: 2), Quarter(new(9, 9), troops: 1)), Wave(golden));
        // The quarters are collected now because the check below needs these very objects after
        // the mode has removed them.
        var first = game.FindAll<QuarterGauntlet>();
        Assert.Equal("WAVE - 1", game.Message);

        game.ClearWave();
        Assert.Equal(("WAVE - 2\n(+30 SEC)", "WAVE - 2"), (game.Message, mode.currentWaveTextField.Text));
        // Two troops from one quarter and one from the other make three; the wave ends only when
        // both quarters are used up.
        Assert.Equal((3, 3, 3), (mode.totalEnemiesSpawned, mode.totalEnemiesKilled, mode.comboManager.currentCombo));

        game.Play(1.2f);
        Assert.DoesNotContain(first, quarter => quarter.Exists);
        Assert.True(NavMap.Current.IsWalkable(FarCorner));
        Assert.EndsWith("\n55", mode.nextWaveTimerTextField.Text);

        game.PlayUntil(() => mode.allEnemies.Count > 0);
        var second = game.Find<QuarterGauntlet>();
        Assert.Same(second.spriteGold, second.spriteRenderer.Sprite);
        Assert.Equal(EnemyIds.Gold(EnemyType.dagger), game.Find<EnemyBase>().cardID);
    }

    [Fact]
    public void AWaveThatIsCutShortLeavesNeitherQuartersNorCountsBehind()
    {
        var mode = Start(
            Wave(Quarter(FarCorner, troops: 1)),
            Wave(Quarter(FarCorner, troops: 1)),
            Wave(Quarter(FarCorner, troops: 1))
        );
        // The troop of the first wave has to be out before the wave is cut short, so that it
        // outlives its own quarter.
        game.PlayUntil(() => mode.allEnemies.Count > 0);
        mode.StartNextWave();
        game.Play(0.5f);
        mode.StartNextWave();
        // This troop belongs to the first wave, as half a second is too short for the second to
        // release one. Were its death counted for the third wave, currentWave would move past 2.
        TestGame.Fell(mode.allEnemies[0]);
        game.Play(1.1f);

        Assert.Equal(2, mode.currentWave);
        Assert.Single(game.FindAll<QuarterGauntlet>());
    }

    [Fact]
    public void WithoutWavesTheSquadCanWalkUntilTheClockStopsTime()
    {
        var mode = Start();
        game.TapWorld(new(8, 0));
        game.Play(29.7f);
        // Squad members don't share one spot, so the first may stand up to 3 from the tapped 8.
        Assert.InRange(mode.allPlayers[0].Node.Position.X, 5, 11);
        Assert.Equal(("<size=50%>TIME LEFT</size>\n0", 1f), (mode.nextWaveTimerTextField.Text, GameClock.Scale));

        // Running out of time stops the game clock but is no defeat: gameOver stays false.
        game.Play(1);
        Assert.Equal((0f, 0, false), (GameClock.Scale, mode.currentWave, mode.gameOver));
    }

    [Fact]
    public void TheSquadFightsWithoutARaidsRollsAndItsDeathOnlyEndsTheMode()
    {
        var mode = Start(Wave(Quarter(new(0, 6), troops: 9, interval: 3)));
        var calls = game.Backend.Calls.Count;
        game.PlayUntil(() => mode.totalEnemiesKilled > 0);
        Assert.NotEmpty(mode.damageDealEvents);

        // The loop runs over a copy, so heroes leaving allPlayers can't disturb it. The mode must
        // still be running before each fall, the last hero's included.
        foreach (var hero in mode.allPlayers.ToList())
        {
            Assert.False(mode.gameOver);
            TestGame.Fell(hero);
        }
        game.Play(3);
        Assert.Equal((true, true), (mode.gameOver, mode.isAllPlayersDead));
        // The count was taken after the start, so neither the fight nor the defeat may call the
        // back end.
        Assert.Equal(calls, game.Backend.Calls.Count);
    }

    [Fact]
    public void TheWorkbenchsWavesCanAllBePlayed()
    {
        game.TapCaption("Wave mode");
        // Clearing the last wave brings no new structures, which ends the loop.
        while (game.Waves.currentWaveStructures.Count > 0)
            game.ClearWave();
        Assert.Equal(5, game.Waves.currentWave);
    }

    static WaveData Wave(params StructureData[] quarters) => new(villageLevel: 0, new(48, 48), quarters);

    static StructureData Quarter(GridPoint place, int troops, float interval = 1) =>
        new(place, StructureIds.Quarter(EnemyType.dagger), StructureMode.normal, interval, troops);

    /// <summary>
    /// Empties the root scene first, so that the workbench's own objects don't mix with the mode,
    /// and lets frames run before a test looks at it.
    /// </summary>
    GauntletModeInitializer Start(params WaveData[] waves)
    {
        game.Stage.Scenes.Root.DestroyChildren();
        var mode = Stage.Spawn(new GauntletModeInitializer(waves));
        game.Frames();
        return mode;
    }
}

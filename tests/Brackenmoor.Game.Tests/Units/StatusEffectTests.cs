/*
 * Puts stuns, freezes, slows, bleeds and marks on troops in an empty yard, lets time pass, and
 * checks the blows, movement, tint and damage that follow. Most expectations are timed just before
 * and just after an effect should end, so the durations and the Yard.Play calls have to be read as
 * one running sum. Wounds records damage only from the moment it is called, which is why its place
 * among the calls matters.
 */
namespace Brackenmoor.Game.Tests.Units;

public sealed class StatusEffectTests : TroopTest
{
    [Fact]
    public void AStunCutsTheAttackShortAndTheFirstOfTwoToEndFreesTheTroop()
    {
        var hero = Yard.AddHero(new(1, 0));
        var troop = Release();
        Yard.Play(0.2f);
        troop.GetStunned(3);
        Yard.Play(2);
        troop.GetStunned(3);
        // This makes 2.95 s since the first stun, which ends at 3 s. At 3.55 s the troop has
        // struck although the second stun, and its icon, last until 5 s.
        Yard.Play(0.95f);
        Assert.Equal((EnemyBase.State.stunned, 2), (troop.state, All<StunIcon>().Count));
        Assert.Empty(hero.Blows);

        Yard.Play(0.6f);
        Assert.Single(hero.Blows);
        Assert.Single(All<StunIcon>());
    }

    [Fact]
    public void AFrozenTroopCannotBeMovedAndThawsAfterTheLastFreeze()
    {
        Yard.AddHero(new(20, 0));
        var troop = Release();
        troop.GetFrozen(1);
        Assert.Equal(["FROZEN"], FloatingTexts);
        // The push must have no effect, neither now nor as stored speed after the thaw.
        troop.rb.AddImpulse(new(0, 100));
        Yard.Play(0.5f);
        troop.GetFrozen(1);
        // At 1.45 s the first freeze is long over and the second has 0.05 s left. At 2 s the troop
        // has walked for half a second, hence half its speed in distance.
        Yard.Play(0.95f);
        Assert.Equal(Vector2.Zero, troop.rb.Position);
        Assert.Equal(new(0, 1, 1, 0.33f), troop.body.Tint);

        Yard.Play(0.55f);
        Assert.Equal(troop.movementSpeed / 2, troop.rb.Position.X, 0.15f);
        Assert.Equal((0, 0), (troop.body.Tint.A, troop.freezeIndicatorVFX.Alpha));
    }

    [Fact]
    public void FreezeAndSlowAreAnnouncedTwiceAsLargeAsAPlainHit()
    {
        Yard.AddHero(new(20, 0));
        var troop = Release();
        troop.TakeDamage(7, DamageType.normal, null);
        troop.GetFrozen(1);
        troop.GetSlowed(0.3f, 1);
        // ToDictionary throws on a repeated key, so this also checks that no text appears twice.
        var sizes = All<HealthBarJumpingText>().ToDictionary(text => text.Label.Text, text => text.Label.FontSize);

        Assert.Equal(48, sizes["7"]);
        Assert.Equal((96, 96), (sizes["FROZEN"], sizes["SLOWED"]));
    }

    [Fact]
    public void ASlowThatComesAndGoesDuringAFreezeLetsNoBlowThrough()
    {
        var hero = Yard.AddHero(new(1, 0));
        var troop = Release(EnemyType.axeMan);
        Yard.Play(0.2f);
        troop.GetFrozen(4);
        troop.GetSlowed(0.3f, 2);
        // The slow ends at 2 s, inside the freeze. The step aside gives an axeman something to
        // turn towards, so an indicator still at 0 shows that he is held.
        hero.rb.Teleport(new(1, 0.3f));
        Yard.Play(3.9f);
        Assert.Empty(hero.Blows);
        Assert.Equal(0, troop.attackIndicator.Rotation);

        Yard.Play(0.6f);
        Assert.Single(hero.Blows);
    }

    [Fact]
    public void ASecondSlowReplacesAmountAndTimer()
    {
        Yard.AddHero(new(20, 0));
        var troop = Release();
        troop.GetSlowed(0.9f, 0.5f);
        troop.GetSlowed(0.5f, 2);
        Yard.Play(1.9f);
        Assert.Equal(0.5f, troop.anim.Speed);
        // Two seconds at half speed and one at full speed make twice the distance of one second.
        // Had the slows added up or kept the first timer, this would differ.
        Yard.Play(1.1f);

        Assert.Equal(2 * troop.movementSpeed, troop.rb.Position.X, 0.15f);
        Assert.Equal(1, troop.anim.Speed);
    }

    [Fact]
    public void BleedsTickEveryHalfSecondStackAndIgnoreMarks()
    {
        var troop = Release(EnemyType.swordMan);
        var (wounds, fullHp) = (Wounds(troop), troop.hp);
        // With a weakness of 1 and a death mark share of 1, bleed ticks would grow or be repeated
        // if marks counted them.
        troop.GetWeaknessMarked(5, 1, 0);
        troop.GetDeathMarked(2, 1, 0);
        // Ticks come at every full half second of a bleed: 1.2 s gives two, 0.5 s gives one and
        // 0.4 s none, three in all.
        troop.GetBleed(1.2f, CardIds.SwordMan, 0);
        troop.GetBleed(0.5f, CardIds.SwordMan, 1);
        troop.GetBleed(0.4f, CardIds.SwordMan, 2);

        Yard.Play(0.46f);
        Assert.Empty(wounds);
        Yard.Play(0.08f);
        Assert.Equal(2, wounds.Count);
        Yard.Play(2);
        // Half of 5 % is a fortieth. The closing entry of 0 is the death mark running out at 2 s
        // with nothing to repeat, while the weakness still colours its type.
        var tick = (Loss: fullHp / 40, DamageType.bleed); // 5 % a second.
        Assert.Equal([tick, tick, tick, (0, DamageType.weakness)], wounds);
        Assert.Equal(fullHp - 3 * tick.Loss, troop.hp);
        Assert.Equal(new(0, 1, 0, 0.33f), troop.body.Tint);
    }

    [Fact]
    public void ABleedCanKillOnce()
    {
        var troop = Release();
        troop.TakeDamage(troop.hp - 1, DamageType.normal, null);
        var wounds = Wounds(troop);
        // Both bleeds are due together on a troop with 1 hp, so the second tick finds it dead and
        // must not be reported.
        troop.GetBleed(3, CardIds.SwordMan, 0);
        troop.GetBleed(3, CardIds.SwordMan, 1);
        Yard.Play(2);

        Assert.Single(wounds);
        Assert.Empty(Yard.Troops);
    }

    [Fact]
    public void WeaknessRaisesHitsAndADeathMarkRepeatsAShareOfThem()
    {
        var troop = Release(EnemyType.swordMan);
        var wounds = Wounds(troop);
        troop.TakeDamage(5, DamageType.normal, null);
        troop.GetWeaknessMarked(1, 0.25f, 0);
        troop.GetDeathMarked(2, 0.5f, 1);
        // 10 raised by a quarter is 12.5, dealt as 12. The death mark later repeats half of 12 +
        // 29, 20.5, dealt as 20; the 5 from before the mark is left out.
        troop.TakeDamage(10, DamageType.critical, null);
        Yard.Play(1.1f);
        troop.TakeDamage(29, DamageType.zap, null);
        Yard.Play(1.3f);

        Assert.Equal(
            [(5, DamageType.normal), (12, DamageType.weakness), (29, DamageType.zap), (20, DamageType.bleed)],
            wounds
        );
        Assert.False(troop.isWeaknessMarkOn || troop.isDeathMarkOn);
        Assert.Empty(All<MarkVisual>());
    }

    [Fact]
    public void AChainOfBlastsHitsEachLivingTroopOncePerBlast()
    {
        var (beyond, atTheRim) = (Release(EnemyType.swordMan, x: -3.1f), Release(EnemyType.swordMan, y: -3));
        var (first, between) = (Release(), Release(EnemyType.swordMan, x: 1, y: 1));
        var (frail, second) = (Release(x: 2, y: -1), Release(x: 2));
        first.GetExplosionMarked(5, expDamage: 70, expForce: 50, expRange: 3, 0);
        second.GetExplosionMarked(5, expDamage: 61, expForce: 0, expRange: 3, 1);
        var (frailWounds, fullHp) = (Wounds(frail), beyond.hp);

        // The blast of 70 kills second, whose own blast of 61 goes off before frail is reached, so
        // frail reports only 61. Between stands within 3 of both and loses 131, the rim troop is 3
        // from the first but about 3.6 from the second, and beyond is 3.1 away.
        first.TakeDamage(first.hp, DamageType.normal, null);

        Assert.Equal([beyond, atTheRim, between], Yard.Troops);
        Assert.Equal((fullHp, fullHp - 70, fullHp - 131), (beyond.hp, atTheRim.hp, between.hp));
        Assert.Equal([(61, DamageType.normal)], frailWounds);
        Assert.Equal(new(0, -50), atTheRim.rb.Velocity);
    }

    [Fact]
    public void AMarkThatHasRunOutDoesNotExplode()
    {
        var (marked, neighbour) = (Release(), Release(x: 1));
        marked.GetExplosionMarked(1, 10, 10, 3, 0);
        Yard.Play(0.5f);
        marked.GetExplosionMarked(1, 10, 10, 3, 1);
        Yard.Play(0.6f);
        // At 1.1 s the first timer is over while the second has 0.4 s left, and still nothing
        // explodes: the first to run out ends the mark.
        marked.TakeDamage(marked.hp, DamageType.normal, null);

        Assert.Equal(neighbour.maxHp, neighbour.hp);
    }
}

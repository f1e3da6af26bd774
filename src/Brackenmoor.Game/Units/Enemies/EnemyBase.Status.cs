namespace Brackenmoor.Game.Units;

// Stun, freeze, slow and bleed. Durations are game seconds.
public abstract partial class EnemyBase
{
    const float StatusTextSize = 2;
    const float OverlayFadeSeconds = 0.5f;
    const float BleedTickSeconds = 0.5f;

    static readonly Color Cyan = new(0, 1, 1);
    static readonly Color Blood = new(1, 0, 0);
    static readonly Color NoTint = Color.White.WithAlpha(0);
    static readonly Color FreezeTint = Cyan.WithAlpha(0.33f);
    static readonly Color SlowTint = Cyan.WithAlpha(0.15f);

    Routine? freezeTimer;
    Routine? slowTimer;

    public bool isFrozen { get; private set; }

    /// <summary>The one tint of all effects: the last to start or end sets it, and a flash returns to it.</summary>
    public Color baseAdditiveColor { get; private set; } = NoTint;

    /// <summary>Each stun has a timer of its own, so the first to end frees the troop.</summary>
    public void GetStunned(float duration)
    {
        if (!Exists)
            return;
        ChangeState(State.stunned);
        anim.Play(TroopClips.Stunned);
        Node.AddChild(ServiceLocator.prefabManager.stunIcon().At(0, iconHeight)).Init(duration);
        this.WaitAndDo(duration, EndStun);
    }

    /// <summary>A second freeze replaces the first one's timer.</summary>
    public void GetFrozen(float duration)
    {
        if (!Exists)
            return;
        Announce("frozen", freezeAudio, freezeIndicatorVFX, duration);
        SetFrozen(true);
        rb.Velocity = Vector2.Zero;
        freezeTimer?.Stop();
        freezeTimer = this.WaitAndDo(duration, () => SetFrozen(false));
    }

    /// <param name="amount">The share of speed that it loses. A second slow replaces amount and timer.</param>
    public void GetSlowed(float amount, float duration)
    {
        if (!Exists)
            return;
        Announce("slowed", slowAudio, slowIndicatorVFX, duration);
        SetPace(1 - amount, SlowTint);
        slowTimer?.Stop();
        slowTimer = this.WaitAndDo(duration, () => SetPace(1, NoTint));
    }

    /// <summary>Ticks twice a second. Bleeds stack.</summary>
    public void GetBleed(float duration, string player, int atk_id) => Run(Bleed(duration, player, atk_id));

    void EndStun()
    {
        ChangeState(State.idle);
        anim.PlayBlend();
    }

    void Announce(string textKey, Sound sound, SpriteView overlay, float duration)
    {
        healthBar.CustomText(Strings.cur[textKey], Cyan, StatusTextSize);
        freezeAudioSource.Play(sound, Pitch.UsualChange);
        Tween.Kill(overlay);
        (overlay.Color, overlay.Node.Active) = (Color.White, true);
        overlay.TweenAlpha(0, OverlayFadeSeconds).Delay(MathF.Max(0, duration - OverlayFadeSeconds));
    }

    void SetFrozen(bool frozen)
    {
        rb.IsKinematic = isFrozen = frozen;
        anim.Speed = frozen ? 0 : 1;
        SetStatusTint(frozen ? FreezeTint : NoTint);
    }

    void SetPace(float share, Color tint)
    {
        if (!isFrozen)
            anim.Speed = share;
        navAgent.maxSpeed = share * movementSpeed;
        SetStatusTint(tint);
    }

    IEnumerator<Wait> Bleed(float duration, string player, int atk_id)
    {
        yield return Wait.Seconds(BleedTickSeconds / 2);
        for (var ticks = Maths.FloorToInt(duration / BleedTickSeconds); ticks > 0; ticks--)
        {
            ApplyBleed(player, atk_id);
            yield return Wait.Seconds(BleedTickSeconds);
        }
    }

    /// <summary>A red pulse, with the tick at its height.</summary>
    void ApplyBleed(string player, int atk_id) =>
        Tween
            .Sequence(this)
            .Append(Tween.Value(this, Blood.WithAlpha(0), Blood, BleedTickSeconds / 2, ShowTint).Ease(Ease.InQuint))
            .AppendCallback(() => BleedTick(player, atk_id))
            .Append(Tween.Value(this, Blood, Blood.WithAlpha(0), BleedTickSeconds / 2, ShowTint))
            .OnComplete(ShowStatusTint)
            .Id("Bleed");

    // Not a hit: marks neither raise nor count it.
    void BleedTick(string player, int atk_id)
    {
        if (hp <= 0)
            return;
        var loss = Maths.FloorToInt(Constants.bleedHpPercentPerSec * maxHp * BleedTickSeconds);
        bleedAudioSource.Play(bleedingAudio, Pitch.UsualChange);
        HitEffects.Bleed.PlayAt(prolectileTargetPos);
        takeDamageEvent.Raise(loss, DamageType.bleed);
        GamePlayVerifier.AppliedCustomDamage(player, this, atk_id, loss, GamePlayDamageEventType.bleed);
        LoseHealth(loss);
    }

    void SetStatusTint(Color tint) => ShowTint(baseAdditiveColor = tint);

    void ShowStatusTint() => ShowTint(baseAdditiveColor);

    void ShowTint(Color tint)
    {
        foreach (var sprite in sprites)
            sprite.colorAdditive = tint;
    }
}

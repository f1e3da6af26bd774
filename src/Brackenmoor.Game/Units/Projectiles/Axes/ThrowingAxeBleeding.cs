namespace Brackenmoor.Game.Units;

/// <summary>An axe that may stick in a troop and make it bleed. Once stuck, it hits nothing more.</summary>
public sealed class ThrowingAxeBleeding(Sprite held, Sprite inFlight, Sprite stabbedSprite)
    : ThrowingAxe(held, inFlight)
{
    readonly Sound stabAudio = Sounds.Get("battle/axe_stick");
    float bleedChance;
    float bleedDuration;

    /// <summary>Raised once as it sticks, with all the damage that the wound is expected to do.</summary>
    public IntEvent bleedDamageDealtEvent { get; } = new();

    public ThrowingAxeBleeding Shoot(AxeThrow thrown, float bleedChance, float bleedDuration)
    {
        (this.bleedChance, this.bleedDuration) = (bleedChance, bleedDuration);
        Shoot(thrown);
        return this;
    }

    protected override bool Meet(IDamageTaker target)
    {
        if (target is not IEnemy troop || GamePlayVerifier.GetRandomValue(Shot.atk_id + hitCount) > bleedChance)
            return base.Meet(target);
        StickIn(troop);
        audioSource.Play(stabAudio, Pitch.UsualChange);
        troop.GetBleed(bleedDuration, Shot.player.cardId, Shot.atk_id);
        bleedDamageDealtEvent.Raise(troop.BleedOver(bleedDuration));
        return true;
    }

    void StickIn(IEnemy troop)
    {
        StopFlying();
        rb.Detach();
        Node.Position = troop.prolectileTargetPos;
        Node.SetParent(troop.body.Node);
        (Node.Mirrored, Node.Rotation, spriteRenderer.Node.Rotation) = (false, 0, 0);
        (spriteRenderer.Sprite, spriteRenderer.FlipX) = (stabbedSprite, true);
        SortAs(troop.body.Order);
        LiveFor(bleedDuration);
    }
}

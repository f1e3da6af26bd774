namespace Brackenmoor.Game.Units;

/// <summary>What a hero gives a straight-flying projectile as it lets go.</summary>
/// <param name="speed">World units a second.</param>
/// <param name="dirVec">Of any length.</param>
/// <param name="randomIndex">Which of the attack's random numbers decided <paramref name="isCrit"/>, if any.</param>
public readonly record struct Shot(
    int damage,
    bool isCrit,
    float speed,
    float range,
    Vector2 dirVec,
    IPlayerCharacter player,
    int atk_id,
    int randomIndex = GamePlayVerifier.NoRoll
)
{
    /// <summary>Writes one of its hits into the battle's log. Only troops and buildings are in a hero's line of fire.</summary>
    public void LogHit(IDamageTaker target, int dealt, bool isWeaponActive) =>
        GamePlayVerifier.AppliedAttack(
            player.cardId,
            (IGamePlayOpponent)target,
            atk_id,
            dealt,
            isCrit,
            randomIndex,
            isWeaponActive
        );
}

namespace Brackenmoor.Game.Battle;

/// <summary>The troop and the structure under a tap; either may be missing.</summary>
public readonly record struct TapTargets(IEnemy? Enemy, IStructure? Structure)
{
    public const int MostHits = 8;

    /// <summary>The troop, unless a structure stands in front of it.</summary>
    public IEnemy? EnemyInFront =>
        Enemy.Exists() && (Structure is null || Structure.closeCombatTargetPos.Y > Enemy.closeCombatTargetPos.Y)
            ? Enemy
            : null;

    /// <param name="hits">The caller's buffer.</param>
    public static TapTargets At(Vector2 point, List<Trigger> hits)
    {
        Trigger.FindAt(point, TriggerLayers.ClickableSprite, hits, MostHits);
        IStructure? structure = null;
        foreach (var hit in hits)
        {
            if (hit.Body is not { } body)
                structure = hit.Node.GetInParents<IStructure>();
            else if (body.Node.Get<IEnemy>() is { } enemy)
                return new(enemy, structure);
        }
        return new(null, structure);
    }
}

namespace Brackenmoor.Game.Core;

// Finding and pushing things in a battle.
public static partial class ExtensionMethods
{
    /// <summary>The first of the nearest candidates. One that is destroyed but still listed counts like any other.</summary>
    public static T? FindClosestAimTarget<T>(
        this Vector2 point,
        IReadOnlyList<T?> candidates,
        IReadOnlyList<IAimTarget>? excluded = null
    )
        where T : class, IAimTarget
    {
        T? closest = null;
        var shortest = float.MaxValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not { } candidate || excluded?.Contains(candidate) == true)
                continue;
            var distance = Vector2.Distance(point, candidate.closeCombatTargetPos);
            if (distance < shortest)
                (closest, shortest) = (candidate, distance);
        }
        return closest;
    }

    public static T? FindClosestAimTarget<T>(
        this IAimTarget seeker,
        IReadOnlyList<T?> candidates,
        IReadOnlyList<IAimTarget>? excluded = null
    )
        where T : class, IAimTarget => seeker.closeCombatTargetPos.FindClosestAimTarget(candidates, excluded);

    /// <summary>An archer on a tower is no target itself, so it measures from where it stands.</summary>
    public static T? FindClosestAimTarget<T>(this IEnemyOnWatchTower seeker, IReadOnlyList<T?> candidates)
        where T : class, IAimTarget => seeker.transform.Position.FindClosestAimTarget(candidates);

    /// <summary>Pushes it away from a blast: with the full force at the middle, and with none from the radius on.</summary>
    public static void AddExplosionForce(
        this Body body,
        float expForce,
        Vector2 expPosition,
        float expRadius,
        Vector2? scale = null
    )
    {
        var away = (body.Position - expPosition) * (scale ?? Vector2.One);
        if (away.Length() < expRadius)
            body.AddImpulse(away.Normalized() * expForce * (1 - away.Length() / expRadius));
    }
}

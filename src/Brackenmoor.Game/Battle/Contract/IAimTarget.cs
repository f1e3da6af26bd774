namespace Brackenmoor.Game.Battle;

/// <summary>Something that can be shot at or walked to.</summary>
public interface IAimTarget : IExistable
{
    /// <summary>The world point that projectiles aim at.</summary>
    Vector2 prolectileTargetPos { get; }

    /// <summary>The world point that close-combat attackers walk to, and measure their range from.</summary>
    Vector2 closeCombatTargetPos { get; }
}

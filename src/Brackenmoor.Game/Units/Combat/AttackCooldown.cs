namespace Brackenmoor.Game.Units;

/// <summary>The pause between the starts of two attacks of a hero, a troop or a tower's archer.</summary>
sealed class AttackCooldown
{
    public bool IsOver { get; private set; } = true;

    /// <summary>False, with a warning, while it still runs.</summary>
    /// <param name="onOver">Runs just before it is over.</param>
    public bool TryStart(Component unit, float attacksPerSecond, Action? onOver = null)
    {
        if (!IsOver)
        {
            TarvoDebug.LogWarning("Called StartAttack() when canAttack is False!");
            return false;
        }
        IsOver = false;
        unit.WaitAndDo(
            1 / attacksPerSecond,
            () =>
            {
                onOver?.Invoke();
                IsOver = true;
            }
        );
        return true;
    }
}

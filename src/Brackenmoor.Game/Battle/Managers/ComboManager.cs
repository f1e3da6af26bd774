namespace Brackenmoor.Game.Battle;

/// <summary>Counts the kills that follow each other closely.</summary>
public sealed class ComboManager
{
    /// <summary>Carries the new count.</summary>
    public readonly IntEvent comboRefreshEvent = new();
    public readonly Signal comboTimedOutEvent = new();

    float comboResetTime;
    float comboTimer;

    public int currentCombo { get; private set; }

    public bool comboActive { get; private set; }

    public ComboManager Init(float comboResetTime)
    {
        this.comboResetTime = comboResetTime;
        return this;
    }

    public void ComboRefresh()
    {
        (comboTimer, comboActive) = (comboResetTime, true);
        comboRefreshEvent.Raise(++currentCombo);
    }

    public void ComboTimedOut()
    {
        (comboActive, currentCombo) = (false, 0);
        comboTimedOutEvent.Raise();
    }

    /// <summary>A battle that never steps the timer has one combo from its first kill to its last.</summary>
    public void Step(float seconds)
    {
        if (!comboActive)
            return;
        comboTimer -= seconds;
        if (comboTimer <= 0)
            ComboTimedOut();
    }
}

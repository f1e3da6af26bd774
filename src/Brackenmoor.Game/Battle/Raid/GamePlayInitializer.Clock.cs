/*
 * Runs two ways to the same end: the clock reaching zero, and a short countdown begun by the
 * button or by clearing the map. Both finish in CompleteAttack.
 */
namespace Brackenmoor.Game.Battle;

// The clock, and the countdown with which a raid ends early.
public sealed partial class GamePlayInitializer
{
    const float UrgentSeconds = 15;
    const float PulseSeconds = 0.25f;
    const float PulseScale = 1.25f;
    const int Pulses = 4;

    readonly Sound tickTockAudio = Sounds.Get("ui/tick_tock");
    Routine? gameWillEndInStarted;

    /// <summary>
    /// A duration of 180 with a latency of 5 leaves 125 when now is 60.
    /// </summary>
    public float timeLeft => Rules.generalRules.gamePlayDuration + timeLatency - now;

    /// <summary>Once begun, a countdown is never called off.</summary>
    public void EndAttackButtonClicked()
    {
        // The stored routine makes further clicks do nothing, so only one countdown runs.
        if (!gameOver)
            gameWillEndInStarted ??= Run(WaitAndCompleteAttack(EndCountdownSeconds));
    }

    void CheckGameOverAndEndGame()
    {
        if (AllEnemiesDead && totalBuildingsDestroyed == totalBuildingCount)
            EndAttackButtonClicked();
    }

    IEnumerator<Wait> WaitAndCompleteAttack(int waitTime)
    {
        // There is no yield here, so the button is hidden as soon as the method is called, not at
        // the routine's first step.
        endAttackButtonPanel.Active = false;
        return CountDownToEnd(waitTime, CompleteAttack);
    }

    IEnumerator<Wait> UpdateTimeLeftTextField()
    {
        // Read afresh after each wait, so a change in timeLatency shows at the next tick.
        for (var seconds = timeLeft; seconds > 0; seconds = timeLeft)
        {
            var duration = TimeSpan.FromSeconds(seconds).ToStringGame(maxStrings: 2, shortString: false);
            timeLeftTextField.Text = Strings.Format("timeLeftTextFormat", duration);
            if (seconds < UrgentSeconds)
                Tick();
            yield return Wait.Seconds(1);
        }
        timeLeftTextField.Node.Active = clockPlate.Active = false;
        TimeOver();
    }

    void Tick()
    {
        // Stops the previous pulse first, or two tweens could drive the same colour and scale.
        Tween.Kill(timeLeftTextField);
        timeLeftTextField.TweenColor(Color.White, new(1, 0, 0), PulseSeconds).Ease(Ease.InQuad).Yoyo(Pulses);
        timeLeftTextField.TweenScale(from: 1, to: PulseScale, PulseSeconds).Ease(Ease.InQuad).Yoyo(Pulses);
        ServiceLocator.audioPlayer.PlaySound(tickTockAudio, pitchChange: 0);
    }

    void TimeOver() => CompleteAttack();
}

using System.Globalization;

namespace Brackenmoor.Game.Platform;

/// <summary>A poster over the whole window, which counts down a few real seconds and can be skipped.</summary>
public sealed partial class HouseAd : Component
{
    public const int Seconds = 5;

    readonly Action<AdOutcome> ended;

    /// <summary><paramref name="turn"/> picks the poster; they come round in order.</summary>
    public HouseAd(int turn, Action<AdOutcome> ended)
    {
        this.ended = ended;
        Compose(Posters[turn % Posters.Length]);
    }

    protected override void OnCreate()
    {
        SkipButton.onClick.Add(() => End(AdOutcome.Skipped));
        progress.TweenValue(1, Seconds).Ease(Ease.Linear).RealTime();
        Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }
        End(AdOutcome.Finished);
    }

    void End(AdOutcome outcome)
    {
        Node.Destroy();
        ended(outcome);
    }
}

namespace Brackenmoor.Game.Battle;

/// <summary>A number at the screen's edge that jumps when it changes, and turns green when its goal is reached.</summary>
sealed class HudCounter : Component
{
    public const float Width = 190;

    readonly Func<Tally> read;
    readonly Label value = Kit.Text(size: 34);
    readonly Image icon;
    Tally? shown;

    public HudCounter(Image icon, Func<Tally> read)
    {
        (this.icon, this.read) = (icon, read);
        var counter = Kit.Counter(icon, value, Width);
        this.Sized(counter.Size).With(counter);
    }

    protected override void OnLateFrame()
    {
        var tally = read();
        if (tally == shown)
            return;
        if (shown is not null)
        {
            Tween.Kill(icon);
            icon.TweenScale(from: 1.25f, to: 1, seconds: 0.25f).RealTime();
        }
        shown = tally;
        value.Text = tally.ToString();
        value.Color = tally.IsComplete ? Palette.Green : Color.White;
    }
}

/*
 * Shows one goal as a line of text, a bar and a star. Show sets the row to a tally and returns the
 * tween that counts up to it, and GreyUnlessComplete separately colours the bar by whether the
 * goal was met.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>One of a raid's three goals: how far the squad got, and the star that it is worth.</summary>
public sealed class ProgressRow : Component
{
    public readonly Label textField = Kit.Ink(size: 32).Aligned(Anchor.Left);
    public readonly Slider slider;

    readonly string textKey;
    /// <summary>
    /// Lies exactly over an empty star, so hiding it uncovers the empty one.
    /// </summary>
    readonly Image star = Kit.Icon("star", 72);

    public ProgressRow(string icon, string textKey, Tone tone)
    {
        this.textKey = textKey;
        slider = Kit.Bar(tone, new(480, 32));
        slider.Fill.ColorMode = ColorMode.Card;
        slider.Fill.Color = Constants.cardColorNormal;
        Node.Sized(700, 96)
            .Add(
                Kit.Inset(Node.Size),
                Kit.Icon(icon, 76).At(Anchor.Left, 58, 0),
                textField.Sized(480, 40).At(2, 19),
                slider.At(0, -20),
                Kit.Icon("star_empty", 72).At(Anchor.Right, -56, 0),
                star.At(Anchor.Right, -56, 0)
            );
    }

    protected override bool TakesFrames => false;

    /// <returns>Counts up to the tally, then pops the star.</returns>
    public Tween Show(Tally tally, float seconds)
    {
        // An unknown total is shown as 0, and such a tally is never complete, so its star stays
        // hidden.
        var total = tally.Total ?? 0;
        slider.MaxValue = total;
        // Puts the final count up straight away, before the tween runs it from 0.
        ShowCount(tally.Done);
        star.Node.Active = tally.IsComplete;
        return Tween.Sequence(this).Append(Tween.Value(this, 0, tally.Done, seconds, ShowCount)).Append(star.PopIn());

        void ShowCount(float done)
        {
            // The tween passes fractions: the text rounds them to whole numbers, while the bar
            // takes them as they are and moves smoothly.
            textField.Text = Strings.Format(textKey, Maths.RoundToInt(done), total);
            slider.Value = done;
        }
    }

    public void GreyUnlessComplete(Tally tally) =>
        slider.Fill.Color = tally.IsComplete ? Constants.cardColorNormal : Constants.cardColorGray;
}

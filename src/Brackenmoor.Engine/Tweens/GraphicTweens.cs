/*
 * Wraps the properties of graphics and sliders in tweens that write each new value back through a
 * setter. Forms without a start value pass a getter for it, while the others assign the start
 * themselves before creating the tween.
 */
namespace Brackenmoor.Engine.Tweens;

/// <summary>Tweens of colours and bars. A given <c>from</c> is set at once, also before a delay.</summary>
public static class GraphicTweens
{
    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds).Targeting(graphic);

        public Tween TweenColor(Color from, Color to, float seconds)
        {
            graphic.Color = from;
            return Tween.Value(graphic, from, to, seconds, color => graphic.Color = color).Targeting(graphic);
        }

        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).Targeting(graphic);

        public Tween TweenAlpha(float from, float to, float seconds)
        {
            // Set here, not left to the tween's updates: TweenAlpha(0, 1, 2) has made the graphic
            // transparent by the time it returns.
            graphic.Alpha = from;
            return Tween.Value(graphic, from, to, seconds, alpha => graphic.Alpha = alpha).Targeting(graphic);
        }
    }

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds).Targeting(slider);
}

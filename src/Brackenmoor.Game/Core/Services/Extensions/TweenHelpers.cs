namespace Brackenmoor.Game.Core;

/// <summary>Tweens of tinted sprites, which end when the sprite's tweens are killed, and of curves.</summary>
public static class TweenHelpers
{
    extension(SpriteRendererExtended sprite)
    {
        public Tween TweenAdditiveColor(Color endColor, float duration) =>
            Tween
                .To(sprite, () => sprite.colorAdditive, tint => sprite.colorAdditive = tint, endColor, duration)
                .Targeting(sprite);

        public Tween TweenColor(Color endColor, float duration) =>
            sprite.spriteRenderer.TweenColor(endColor, duration).Targeting(sprite);

        /// <summary>Adds only its own change at each step, so that several on one sprite add up.</summary>
        public Tween TweenBlendableAdditiveColor(Color endColor, float duration)
        {
            var added = Color.Clear;
            return Tween.Value(sprite, added, endColor - sprite.colorAdditive, duration, Add).Targeting(sprite);

            void Add(Color total)
            {
                sprite.colorAdditive += total - added;
                added = total;
            }
        }
    }

    /// <summary>Runs along a curve from 0 to 1, for as long as the present scene lasts.</summary>
    public static Tween ToCurve(this Func<float, float> curve, Action<float> setter, float duration) =>
        Tween.Value(Stage.Current.Scenes.Root, 0, 1, duration, share => setter(curve(share)));
}

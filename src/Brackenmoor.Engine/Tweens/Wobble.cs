namespace Brackenmoor.Engine.Tweens;

/// <summary>A run of swings that starts and ends at rest: the offsets of a punch or a shake.</summary>
sealed class Wobble
{
    readonly Vector2[] turningPoints;

    /// <param name="turningPoint">Is given the swing's number, and what is left of a fading strength.</param>
    Wobble(float swings, Func<int, float, Vector2> turningPoint)
    {
        var count = Math.Max(2, (int)swings);
        turningPoints = new Vector2[count + 1];
        for (var swing = 0; swing < count - 1; swing++)
            turningPoints[swing + 1] = turningPoint(swing, 1 - (float)swing / count);
    }

    public static Wobble Punch(Vector2 amount, float swings, float elasticity) =>
        new(swings, (swing, left) => amount * left * (swing % 2 == 0 ? 1 : -elasticity));

    public static Wobble Shake(float strength, float swings, float randomness, bool fadeOut)
    {
        var direction = Dice.Direction();
        return new(
            swings,
            (_, left) =>
            {
                var turn = float.DegreesToRadians(180 + Dice.Range(-randomness, randomness));
                direction = Vector2.Transform(direction, Matrix3x2.CreateRotation(turn));
                return direction * strength * (fadeOut ? left : 1);
            }
        );
    }

    public Vector2 At(float share)
    {
        var swings = Maths.Clamp01(share) * (turningPoints.Length - 1);
        var swing = Math.Min((int)swings, turningPoints.Length - 2);
        return Vector2.Lerp(turningPoints[swing], turningPoints[swing + 1], Ease.OutQuad.At(swings - swing));
    }
}

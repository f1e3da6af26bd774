namespace Brackenmoor.Game.Units;

/// <summary>The mark that a sword leaves on a troop, with the bar that shows when it is ready again.</summary>
/// <param name="cooldown">Seconds, before the squad's bonus.</param>
public sealed class SwordMark(float cooldown, Color color, Action<IEnemy> putOn)
{
    public float Cooldown => cooldown;

    public AbilityBar Bar { get; } = new(color);

    /// <summary>A ring that closes on the troop as it is marked.</summary>
    public Effect Flash { get; } =
        new(
            new Flare("effects/ground/ring", 0.4f)
            {
                Scale = (0.9f, 0.3f),
                Color = color,
                Ease = Ease.OutQuad,
            },
            Spray.Sparks(8, speed: 12) with
            {
                Color = color,
            },
            new Noise("battle/mark")
        );

    public void PutOn(IEnemy enemy) => putOn(enemy);
}

using System.Globalization;

namespace Brackenmoor.Game.Units;

/// <summary>What the health bars share: a number from which changes float up, and trails that catch up with their fills.</summary>
public abstract class HealthBarBase : Component
{
    readonly LabelKind numberKind;

    /// <param name="numberKind">Who gives way to whom where numbers crowd.</param>
    protected HealthBarBase(Label number, LabelKind numberKind)
    {
        (Number, this.numberKind) = (number, numberKind);
        BarKit.Raise(Node);
    }

    /// <summary>Seconds in which a trail crosses the whole bar.</summary>
    public float fillTrailDuration { get; init; } = 1;

    public Func<HealthBarJumpingText> jumpingTextPrefab { get; init; } = HealthBarJumpingText.Take;

    /// <summary>0 until it is set up; until then it ignores changes.</summary>
    public int maxHealth { get; protected set; }

    /// <summary>The health that it shows.</summary>
    public int lastHealth { get; protected set; }

    protected Label Number { get; }

    /// <summary>What the number stands on.</summary>
    protected Graphic? Frame { get; init; }

    /// <summary>What is drawn beside the frame, which counts as part of it.</summary>
    protected Graphic? Badge { get; init; }

    /// <summary>The numbers of others keep off its frame.</summary>
    protected bool KeepsFrameClear { get; init; }

    protected override bool TakesFrames => false;

    protected override void OnCreate() => WorldLabels.Add(Number, numberKind, Frame, KeepsFrameClear, Badge);

    protected override void OnDestroy() => WorldLabels.Remove(Number);

    public void CustomText(string text, Color color, float size) => NewJumpingText().JumpCustom(text, color, size);

    protected static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>A heal is reported as a positive amount, like a damage.</summary>
    protected static int Loss(int healthChange, DamageType damageType) =>
        damageType == DamageType.heal ? -healthChange : healthChange;

    protected float Share(int health) => (float)health / maxHealth;

    protected void FloatChange(int healthChange, DamageType damageType)
    {
        if (damageType != DamageType.heal && healthChange <= 0)
            return;
        var text = NewJumpingText();
        _ = damageType switch
        {
            DamageType.critical => text.JumpCricit(healthChange),
            DamageType.bleed => text.JumpBleed(healthChange),
            DamageType.heal => text.JumpHeal(healthChange),
            DamageType.zap => text.JumpZap(healthChange),
            DamageType.poison => text.JumpPoison(healthChange),
            DamageType.weakness => text.JumpWeakness(healthChange),
            _ => text.Jump(healthChange),
        };
    }

    HealthBarJumpingText NewJumpingText()
    {
        var text = jumpingTextPrefab();
        // A new one goes on the stage at once. A spare stays off it until it has found room to leap: where a fight is
        // thick, most find none.
        if (text.Node.Parent is null)
            Stage.Spawn(text);
        return text.At(Number.Node.Position).Leaving(Number);
    }
}

namespace Brackenmoor.Game.Units;

/// <summary>One thing that is seen or heard in an <see cref="Effect"/>.</summary>
/// <param name="Seconds">How long it lasts.</param>
public abstract record EffectPiece(float Seconds)
{
    /// <summary>Seconds from the effect's start to its own.</summary>
    public float Delay { get; init; }

    /// <summary>A node that plays the piece each time it is activated.</summary>
    internal abstract Node Build();
}

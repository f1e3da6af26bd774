namespace Brackenmoor.Engine.Physics;

/// <summary>A kind of trigger. The game's declarations of its layers are the matrix of what meets what.</summary>
/// <param name="meets">Layers declared before it. Meeting is mutual, and no layer meets itself.</param>
public sealed class TriggerLayer(params TriggerLayer[] meets)
{
    internal ReadOnlySpan<TriggerLayer> Meets => meets;
}

/*
 * Both setters write to the Graphic that is on the node at that moment and then remember the
 * value; without a Graphic, the value is kept but not applied later.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>Places the graphic on its node in the drawing order, by a layer's name.</summary>
public sealed class RendererSortingLayer : Component
{
    /// <summary>
    /// The initial value skips the setter, so the graphic keeps its own layer until a name is
    /// assigned.
    /// </summary>
    public string sortingLayerName
    {
        get;
        set
        {
            // An unknown name throws before anything has changed.
            var layer = value switch
            {
                nameof(Layers.Floor) => Layers.Floor,
                nameof(Layers.Shadow) => Layers.Shadow,
                nameof(Layers.Ground) => Layers.Ground,
                nameof(Layers.Units) or "Default" => Layers.Units,
                nameof(Layers.Effects) => Layers.Effects,
                nameof(Layers.Bars) => Layers.Bars,
                _ => throw new ArgumentException($"There is no layer \"{value}\".", nameof(value)),
            };
            Node.Get<Graphic>()?.Layer = layer;
            field = value;
        }
    } = "Default";

    public int OrderInLayer
    {
        get;
        set
        {
            Node.Get<Graphic>()?.Order = value;
            field = value;
        }
    }
}

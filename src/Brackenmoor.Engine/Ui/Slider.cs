namespace Brackenmoor.Engine.Ui;

/// <summary>Shows a value by stretching a fill over a share of its own rectangle, from the left.</summary>
public class Slider : Component
{
    /// <param name="fill">Becomes a child of the slider.</param>
    /// <param name="margin">Between the slider's edge and the fill when it is full.</param>
    /// <param name="track">Drawn behind the fill, over the whole rectangle.</param>
    public Slider(Image fill, float margin = 0, Image? track = null)
    {
        Fill = fill;
        if (track is not null)
            Node.Add(track.Fill());
        Node.Add(new Node(fill.Fill()).Fill(margin));
        Show();
    }

    public Image Fill { get; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get => MathF.Min(field, MaxValue);
        set
        {
            field = MathF.Max(0, value);
            Show();
        }
    }

    /// <summary>A bar that has nothing to count is full.</summary>
    public float Share => Value / MaxValue is var share && float.IsNaN(share) ? 1 : share;

    protected internal override bool TakesFrames => false;

    void Show() => Fill.Node.AnchorMax = new(Share, 1);
}

namespace Brackenmoor.Engine.Ui;

/// <summary>A tree of the interface that is drawn and hit as one, in front of those of a lower order.</summary>
public abstract class UiLayer(int order) : Component
{
    /// <summary>Below 0, it lies behind the world.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Stage.Current.Ui.Show(this);
        }
    } = order;

    protected internal override bool TakesFrames => false;

    protected override void OnEnable() => Stage.Current.Ui.Show(this);

    protected override void OnDisable() => Stage.Current.Ui.Hide(this);
}

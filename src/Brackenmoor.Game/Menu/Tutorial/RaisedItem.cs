namespace Brackenmoor.Game.Menu;

/// <summary>Lifts a button over the tour's blocker, and keeps drags on it from scrolling its list away.</summary>
sealed class RaisedItem(int order) : Component, IDragHandler
{
    readonly Lift lift = new(order);

    protected override bool TakesFrames => false;

    void IDragHandler.OnDrag(Vector2 movement) { }

    protected override void OnCreate() => Node.Attach(lift);

    protected override void OnDestroy() => lift.Detach();
}

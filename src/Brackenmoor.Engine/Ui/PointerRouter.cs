/*
 * Finds the node hit under the pointer, then climbs from it to the nearest running handler of each
 * kind. Exit and enter go out first, then the wheel, the press or drag, and last the release.
 * Handlers kept between frames are called only if still running.
 */
namespace Brackenmoor.Engine.Ui;

/// <summary>Turns the pointer's state into the events of the interface.</summary>
sealed class PointerRouter(InputQueue input, UiStack ui)
{
    /// <summary>Canvas units.</summary>
    const float DragThreshold = 16;

    IPointerHandler? hovered;
    IPointerHandler? pressed;
    IDragHandler? grabbed;
    bool dragging;
    /// <summary>
    /// The press point until a drag begins, then the pointer's position at the last OnDrag.
    /// </summary>
    Vector2 dragPoint;

    public void Step()
    {
        try
        {
            Route(input.PointerPosition);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }

    static T? Running<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    static T? HandlerOf<T>(Node? node)
        where T : class => node is null ? null : Running(node.Get<T>()) ?? HandlerOf<T>(node.Parent);

    void Route(Vector2 point)
    {
        var hit = ui.HitAt(point)?.Node;
        var handler = HandlerOf<IPointerHandler>(hit);
        if (handler != hovered)
        {
            (var left, hovered) = (hovered, handler);
            Running(left)?.OnPointerExit();
            handler?.OnPointerEnter();
        }
        if (input.WheelNotches != 0)
            HandlerOf<IDragHandler>(hit)?.OnWheel(input.WheelNotches);

        if (input.PointerWentDown)
        {
            (pressed, grabbed, dragging, dragPoint) = (handler, HandlerOf<IDragHandler>(hit), false, point);
            grabbed?.OnGrab();
            pressed?.OnPointerDown();
        }
        else if (input.PointerIsDown || input.PointerWentUp)
            Drag(point);

        if (input.PointerWentUp)
            Release(over: handler);
    }

    void Drag(Vector2 point)
    {
        // Without a running drag handler the press survives any distance and can still click. A
        // first movement counts from the press: from x 100 to 120 passes 16 and reports 20 at
        // once.
        if (Running(grabbed) is not { } target || !dragging && Vector2.Distance(point, dragPoint) < DragThreshold)
            return;
        dragging = true;
        (var cancelled, pressed) = (pressed, null);
        Running(cancelled)?.OnPointerUp();
        (var movement, dragPoint) = (point - dragPoint, point);
        target.OnDrag(movement);
    }

    void Release(IPointerHandler? over)
    {
        var (released, dropped) = (pressed, dragging ? grabbed : null);
        (pressed, grabbed, dragging) = (null, null, false);
        Running(dropped)?.OnDragEnd();
        Running(released)?.OnPointerUp();
        // A drag has already emptied the press, so no click follows it.
        if (released == over)
            Running(released)?.OnPointerClick();
    }
}

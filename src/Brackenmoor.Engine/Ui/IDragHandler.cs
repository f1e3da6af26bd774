namespace Brackenmoor.Engine.Ui;

/// <summary>A component that takes the drags and wheel turns that begin at or below its node.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down; it may or may not become a drag.</summary>
    void OnGrab() { }

    /// <summary>Every frame of a drag, with the pointer's movement in canvas units.</summary>
    void OnDrag(Vector2 movement);

    void OnDragEnd() { }

    void OnWheel(float notches) { }
}

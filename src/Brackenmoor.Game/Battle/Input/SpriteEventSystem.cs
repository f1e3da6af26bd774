/*
 * Follows a press across frames: its start records the world point and the sprite there, moving
 * dragThreshold or more turns it into a drag, and its release clicks the sprite if it was no drag,
 * the same sprite is still under the pointer and no interface covers it.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>Hands taps to the world's <see cref="IClickableSprite"/>s, each of which shares a node with its trigger.</summary>
public sealed class SpriteEventSystem(Camera mainCam) : Component
{
    /// <summary>World units.</summary>
    public float dragThreshold = 10;

    readonly List<Trigger> tapHits = new(1);
    IClickableSprite? lastPressedSprite;
    Vector2 lastPressedMousePos;
    bool isDragging;
    bool isPressSuccesful;

    public Vector2 mousePosOnScene => mainCam.CanvasToWorld(Pointer.Position);

    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            isPressSuccesful = !IsPointerOverUIObject();
            if (isPressSuccesful)
                (lastPressedMousePos, lastPressedSprite) = (mousePosOnScene, SpriteUnderPointer());
        }
        // A press that began over the interface is ignored until the next one, wherever the
        // pointer goes.
        if (!isPressSuccesful)
            return;
        if (Pointer.WentUp)
        {
            if (!isDragging)
                Click();
            isDragging = false;
        }
        // Once set, this lasts until the release, so coming back to the start doesn't turn a drag
        // into a click.
        if (Pointer.IsDown && Vector2.Distance(mousePosOnScene, lastPressedMousePos) >= dragThreshold)
            isDragging = true;
    }

    void Click()
    {
        if (SpriteUnderPointer() is not { } sprite)
            return;
        // A press on bare ground stored null, so releasing it over a sprite ends here too.
        if (sprite != lastPressedSprite)
            TarvoDebug.Log("Mouse released too far from pressed sprite. Click cancelled.");
        else if (IsPointerOverUIObject())
            TarvoDebug.Log("Some UI element is blocking the spriteEventSystem");
        else
            sprite.OnClick();
    }

    IClickableSprite? SpriteUnderPointer()
    {
        Trigger.FindAt(mousePosOnScene, TriggerLayers.ClickableSprite, tapHits, limit: 1);
        return tapHits is [var hit] ? hit.Node.Get<IClickableSprite>() : null;
    }
}

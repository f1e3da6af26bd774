namespace Brackenmoor.Game.Battle;

/// <summary>The battle's camera, which never looks beyond the arena.</summary>
public sealed class BorderedCamera : Component, IHasGizmos
{
    /// <summary>Its listeners run once, when the present smooth move arrives.</summary>
    public readonly Signal onSmoothArrive = new();

    /// <summary>World units a second.</summary>
    public float movementSpeed = 20;

    /// <summary>What it covers of the screen doesn't count as seen.</summary>
    public Node? bottomPanel;

    /// <summary>What it covers of the screen's top doesn't count as seen either, so the camera may rise that much further.</summary>
    public Node? topPanel;
    public Rect cameraBordersRect;

    float bottomPanelHeightInWorld;
    bool instantlyMove;
    bool isUnderWay;
    Vector2 camTargetPos;

    public BorderedCamera(float halfHeight) =>
        mainCam = Node.Attach(new Camera { HalfHeight = halfHeight, Layers = ~(1 << Layers.Shadow) });

    public Camera mainCam { get; }

    public float pixelSizeInUnits { get; private set; }

    /// <summary>World units from the top of the view down to the lower edge of the top panel; 0 without one.</summary>
    public float topPanelHeightInWorld =>
        topPanel is null ? 0 : mainCam.View.YMax - ScreenToWorldPoint(topPanel.WorldRect.Min).Y;

    public Vector2 mouseWorldPos => ScreenToWorldPoint(Pointer.Position);

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint) => mainCam.CanvasToWorld(screenPoint);

    public Vector2 ViewportToWorldPoint(Vector2 viewportPoint) => mainCam.ViewportToWorld(viewportPoint);

    public void SetCameraTargetPos(Vector2 position, bool moveInstantly) =>
        Aim(Seen(Rect.Around(position, mainCam.View.Size)), moveInstantly);

    /// <summary>Brings a point of the ground back under the pointer that grabbed it.</summary>
    public void Drag(Vector2 grabbed) =>
        SetCameraTargetPos(Node.Position - (mouseWorldPos - grabbed), moveInstantly: true);

    /// <summary>Glides no further than it must to show a rectangle.</summary>
    public void SetCameraTargetRect(Rect targetRect) =>
        Aim(Seen(mainCam.View).PutARectInThisRect(targetRect), moveInstantly: false);

    public void DrawGizmos(Gizmos gizmos) => gizmos.Box(cameraBordersRect, new(1, 0, 0));

    protected override void OnCreate()
    {
        ServiceLocator.borderedCamera = this;
        pixelSizeInUnits = 1 / mainCam.CanvasUnitsPerWorldUnit;
        camTargetPos = Node.Position;
    }

    protected override void OnStart()
    {
        if (bottomPanel is not null)
            bottomPanelHeightInWorld = ScreenToWorldPoint(bottomPanel.WorldRect.Max).Y - mainCam.View.YMin;
    }

    protected override void OnLateFrame()
    {
        Node.Position = instantlyMove
            ? camTargetPos
            : Node.Position.MoveTowards(camTargetPos, movementSpeed * GameClock.Delta);
        if (!isUnderWay || Node.Position != camTargetPos)
            return;
        isUnderWay = false;
        onSmoothArrive.Raise();
        onSmoothArrive.Clear();
    }

    /// <summary>The part of a view between the panels.</summary>
    Rect Seen(Rect view) =>
        Rect.Between(
            view.Min + new Vector2(0, bottomPanelHeightInWorld),
            view.Max - new Vector2(0, topPanelHeightInWorld)
        );

    void Aim(Rect seen, bool moveInstantly)
    {
        (instantlyMove, isUnderWay) = (moveInstantly, !moveInstantly);
        var panels = new Vector2(0, (bottomPanelHeightInWorld - topPanelHeightInWorld) / 2);
        camTargetPos = seen.PutThisRectInARect(cameraBordersRect).Center - panels;
    }
}

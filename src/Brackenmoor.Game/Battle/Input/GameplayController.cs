namespace Brackenmoor.Game.Battle;

/// <summary>The battle's input: a drag pans the camera, and a tap gives the squad an order.</summary>
public sealed partial class GameplayController : Component, IHasGizmos
{
    const float FormationRadius = 2;

    /// <summary>World units that a press must travel to become a drag.</summary>
    public float dragThresold = 10;

    readonly List<Trigger> clickRaycastHits = new(TapTargets.MostHits);
    List<IPlayerCharacter> players = [];
    Vector2[] squadClickPositions = [];
    BorderedCamera? cam;
    Vector2 mousePosOnFirstPress;

    /// <summary>The ground that was grabbed, which a drag keeps under the finger.</summary>
    Vector2 mousePosLastFrame;
    bool isDragging;
    bool isPressSuccesful;

    public SquadOrders Orders { get; private set; } = new([], []);

    /// <summary>Spreads the offsets evenly on a ring, from a random direction on.</summary>
    public static void GetRandomSquadPos(Vector2[] positions)
    {
        var first = Dice.Direction() * FormationRadius;
        for (var i = 0; i < positions.Length; i++)
            positions[i] = first.Rotate(360f / positions.Length * i);
    }

    /// <summary>Input is ignored until then. Both lists are the battle's live ones.</summary>
    public GameplayController Init(List<IEnemy> enemies, List<IPlayerCharacter> players, BorderedCamera cam)
    {
        (this.players, this.cam) = (players, cam);
        Orders = new(enemies, players);
        squadClickPositions = new Vector2[players.Count];
        return this;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var offset in squadClickPositions)
            gizmos.Ellipse(offset, new(0.1f), Color.White, segments: 12);
    }

    protected override void OnFrame()
    {
        if (cam is null)
            return;
        var point = cam.mouseWorldPos;
        var isOverInterface = SpriteEventSystem.IsPointerOverUIObject();
        if (isOverInterface || Pointer.WentDown)
        {
            (isPressSuccesful, isDragging) = (!isOverInterface, false);
            mousePosOnFirstPress = mousePosLastFrame = point;
        }
        else if (Pointer.IsDown)
            OnHold(cam, point);
        else if (Pointer.WentUp && isPressSuccesful && !isDragging)
            OnClick(point);
    }

    void OnHold(BorderedCamera camera, Vector2 point)
    {
        if (Pointer.TouchCount > 1)
            return;
        isDragging |= Vector2.Distance(mousePosOnFirstPress, point) >= dragThresold;
        if (isDragging)
            camera.Drag(mousePosLastFrame);
    }

    void OnClick(Vector2 point)
    {
        if (Orders.TryAttack(TapTargets.At(point, clickRaycastHits)))
            return;
        GetRandomSquadPos(squadClickPositions);
        Orders.TargetPos(point, hero => squadClickPositions[hero]);
    }
}

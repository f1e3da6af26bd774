namespace Brackenmoor.Game.Menu;

public sealed partial class SquadPanel
{
    const float WeaponCardScale = 0.74f;

    // An art unit of the yard is as large as a unit of the canvas.
    readonly Camera camera = new() { HalfHeight = Canvas.Size.Y / 2 / Sprite.UnitsPerWorldUnit };
    readonly Node weaponTray;

    public SquadPanel()
    {
        Yard = new Node(characterPlaces).With(camera, new SpriteEventSystem(camera));
        Yard.Attach(new MainMenuSquadPanelCharacters(characterPlaces));
        weaponTray = Kit.Slate(new(802, 318), weaponCardsPlace.Scaled(WeaponCardScale).At(4, -3));
        weaponTray.Attach(new WeaponsPanelAutoScaler());
        Node.Add(characterCardsPlace.At(-888, 428), weaponTray.At(-551, -245));
    }

    public MenuTab Tab { get; } = new("squad", "tab_squad");

    /// <summary>Stands in the tab bar in place of the tab's own button, while the tab has the focus.</summary>
    public Node attackButtonsRoot => field ??= Tab.Node.AddChild(new DoubleClickGuard(new(400, 150))).Node.At(0, 24);

    Node TextAndIconRoot => Tab.Button.Node;

    /// <summary>The figures and their camera. They are no part of a canvas, so the menu gives them their place.</summary>
    public Node Yard { get; }

    /// <summary>Round the ring, front first.</summary>
    public Node[] characterPlaces { get; } =
    [
        Place(70, -222, scale: 1),
        Place(-486, 40, scale: 0.68f),
        Place(-200, 112, scale: 0.61f),
        Place(366, 112, scale: 0.61f),
        Place(626, 40, scale: 0.68f),
    ];

    public VerticalSorter characterCardsPlace { get; } = new() { spacing = 1 };

    public HorizontalSorter weaponCardsPlace { get; } =
        new() { sortingPivot = HorizontalSorter.SortingPivot.Middle, spacing = 22 };

    // The figures slide with the tab because the camera moves the other way.
    protected override void OnLateFrame() => camera.Node.Position = -Node.Position / camera.CanvasUnitsPerWorldUnit;

    /// <summary>In canvas units. The lower place is in front.</summary>
    static Node Place(float x, float y, float scale) =>
        new Node { Depth = y }
            .At(new Vector2(x, y) / Sprite.UnitsPerWorldUnit)
            .Scaled(scale);
}

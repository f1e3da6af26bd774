namespace Brackenmoor.Game.Units;

/// <summary>
/// A jointed figure, assembled as its sheet's <c>figure</c> sprite shows it. Its node stands between the feet, sorts as
/// one, and is mirrored to face left.
/// </summary>
public sealed class Rig : Component
{
    /// <summary>Leaves room in the drawing order for things that lie between two parts.</summary>
    const int OrderStep = 4;

    static readonly Part[] AllParts = Enum.GetValues<Part>();

    /// <summary>Each drawn part's name in a sheet, and what it hangs from; parents come first.</summary>
    static readonly (Part Part, string Name, Part Parent)[] Skeleton =
    [
        (Part.LegF, "legF", Part.Figure),
        (Part.LegB, "legB", Part.Figure),
        (Part.Body, "body", Part.Torso),
        (Part.Bottom, "bottom", Part.Torso),
        (Part.Head, "head", Part.Torso),
        (Part.Cape, "cape", Part.Torso),
        (Part.ArmF, "armF", Part.Torso),
        (Part.ArmB, "armB", Part.Torso),
        (Part.Weapon, "weapon", Part.ArmF),
        (Part.Offhand, "offhand", Part.ArmB),
    ];

    readonly Node?[] joints = new Node?[AllParts.Length];
    readonly List<SpriteView> views = [];

    /// <param name="sheet">Such as "troops/dagger". A part that has a point but no sprite there starts empty.</param>
    /// <param name="variant">Null for a sheet without variants.</param>
    public Rig(string sheet, string? variant)
    {
        var suffix = variant is null ? "" : $".{variant}";
        var figure = Art.Get($"{sheet}/figure{suffix}");
        var points = figure.Points.ToList();
        Height = figure.Bounds.YMax / Sprite.UnitsPerWorldUnit;
        Node.Attach(new SortGroup());
        Join(Part.Figure, new(), Node);
        Join(Part.Torso, new Node().At(figure.Point("body").WorldPosition), this[Part.Figure]);
        foreach (var (part, name, parent) in Skeleton)
        {
            var index = points.FindIndex(point => point.Name == name);
            if (index < 0)
                continue;
            var view = new SpriteView(Art.Find($"{sheet}/{name}{suffix}")) { Order = (index + 1) * OrderStep };
            views.Add(view);
            Join(part, view.At(points[index].WorldPosition).Rotated(points[index].Rotation), this[parent]);
        }
    }

    /// <summary>World units from the feet to the top of the headgear.</summary>
    public float Height { get; }

    /// <summary>Every drawn part.</summary>
    public IReadOnlyList<SpriteView> Views => views;

    protected override bool TakesFrames => false;

    public Node this[Part part] => joints[(int)part] ?? throw new ArgumentException($"This figure has no {part}.");

    /// <summary>The picture of a part that the figure may lack.</summary>
    public SpriteView? Find(Part part) => joints[(int)part]?.Get<SpriteView>();

    public SpriteView View(Part part) => Find(part) ?? throw new ArgumentException($"This figure draws no {part}.");

    /// <summary>Changes every part that the sheet has to another variant. The joints stay where they are.</summary>
    public void Dress(string sheet, string variant)
    {
        foreach (var (part, name, _) in Skeleton)
            if (Art.Find($"{sheet}/{name}.{variant}") is { } sprite)
                Find(part)?.Sprite = sprite;
    }

    /// <summary>Hangs a picture on a part, and draws it just in front of that part, or behind it with -1.</summary>
    public T Overlay<T>(Part part, T picture, int inFront = 1)
        where T : Graphic
    {
        picture.Order = View(part).Order + inFront;
        return this[part].AddChild(picture);
    }

    /// <summary>Brings it to life. Call it while the figure is in its rest pose.</summary>
    /// <param name="unit">Whom the clips' events call.</param>
    public Animator Animate(object unit, AnimationClip? idle = null, AnimationClip? run = null)
    {
        var animator = new Animator(unit, idle ?? Gaits.Idle, run ?? Gaits.Run)
        {
            BlendTime = Dice.Range(0f, Gaits.Idle.Length),
        };
        foreach (var part in AllParts)
            if (joints[(int)part] is { } joint)
                animator.Bind(part, joint);
        return Node.Attach(animator);
    }

    // The rig is still at the origin, so a pose in the figure's space is a world pose.
    void Join(Part part, Node joint, Node parent)
    {
        joint.SetParent(parent, keepWorldPose: true);
        joints[(int)part] = joint;
    }
}

namespace Brackenmoor.Game.Units;

/// <summary>Whose labels get room first, where many crowd one place.</summary>
public enum LabelKind
{
    /// <summary>Stays where it is, and no other label covers it: a chest's name, a building's number.</summary>
    Fixed,

    /// <summary>Always shown, moving aside for another if it must.</summary>
    Hero,

    /// <summary>The amount of a heap of coins. It stays by its heap, or is hidden while there is no room there.</summary>
    Loot,

    /// <summary>Like loot. Its bar still shows its health while the number is hidden.</summary>
    Troop,
}

/// <summary>
/// Keeps the numbers and names over a battle readable where figures bunch and loot piles up. Each label stands at its
/// resting place unless that would cover a label with more right to the room, or the bar of a hero or a building; then it
/// moves to the nearest free place beside or above it. Once moved, it stays there until it has room to go back, so that
/// it doesn't flicker.
/// </summary>
public sealed class WorldLabels : Component
{
    /// <summary>World units between two labels.</summary>
    const float Gap = 0.05f;

    /// <summary>World units of room, beyond the gap, that a moved label waits for before it goes back.</summary>
    const float ReturnRoom = 0.1f;

    /// <summary>World units beyond the camera's view within which labels are still arranged.</summary>
    const float ViewMargin = 2;

    /// <summary>Places to try, in label widths to the side and label heights up, nearest first.</summary>
    static readonly Vector2[] NearPlaces =
    [
        new(0.5f, 0),
        new(-0.5f, 0),
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0.5f, 1),
        new(-0.5f, 1),
        new(1, 1),
        new(-1, 1),
        new(0, 2),
        new(0.5f, 2),
        new(-0.5f, 2),
        new(1, 2),
        new(-1, 2),
    ];

    /// <summary>An amount may also stand beside its heap, or under it: there is no face there to cover.</summary>
    static readonly Vector2[] LootPlaces =
    [
        .. NearPlaces[..4],
        new(1, -1),
        new(-1, -1),
        .. NearPlaces[4..9],
        new(0, -2),
        new(0.5f, -2),
        new(-0.5f, -2),
        new(1, -2),
        new(-1, -2),
        .. NearPlaces[9..],
    ];

    /// <summary>A hero's number goes further before it gives up: a whole squad may stand on one spot.</summary>
    static readonly Vector2[] HeroPlaces =
    [
        .. NearPlaces,
        new(1.5f, 0),
        new(-1.5f, 0),
        new(1.5f, 1),
        new(-1.5f, 1),
        new(0, 3),
        new(0.5f, 3),
        new(-0.5f, 3),
        new(1, 3),
        new(-1, 3),
        new(0, 4),
        new(1, 4),
        new(-1, 4),
    ];

    /// <summary>Label heights above its bar's middle, nearest first, for a label that goes beside its bar.</summary>
    static readonly float[] BesideRows = [0, 1, -1];

    static readonly PerStage<WorldLabels?> current = new(() => null);

    /// <summary>By kind, and in the order in which they came.</summary>
    readonly List<Entry> entries = [];

    /// <summary>The labels placed so far in this frame, from left to right.</summary>
    readonly List<Rect> placed = [];
    readonly List<Entry> keptClear = [];
    readonly List<Graphic> keptOff = [];
    readonly List<Rect> keptOffAreas = [];
    bool offPictures;

    /// <summary>World units: the widest label placed in this frame, so that a search can skip those too far left.</summary>
    float widest;

    WorldLabels() { }

    static WorldLabels Current => current.Value ??= Stage.Current.Scenes.Kept.AddChild(new WorldLabels());

    /// <summary>Arranges a label from now on. Where it stands now is its resting place.</summary>
    /// <param name="bar">What the label stands on. A label that has to move tries beside it first.</param>
    /// <param name="keepsBarClear">No other label may cover the bar while it is shown.</param>
    public static void Add(Label label, LabelKind kind, Graphic? bar = null, bool keepsBarClear = false)
    {
        var entries = Current.entries;
        var at = entries.Count;
        while (at > 0 && entries[at - 1].Kind > kind)
            at--;
        entries.Insert(at, new(label, kind, label.Node.LocalPosition, bar, keepsBarClear));
    }

    /// <summary>Keeps labels off a picture while they have room elsewhere near their places.</summary>
    public static void KeepOff(Graphic picture) => Current.keptOff.Add(picture);

    public static void Remove(Label label)
    {
        if (current.Value?.entries is not { } entries)
            return;
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Label == label)
                entries.RemoveAt(i);
    }

    public static void Remove(Graphic picture) => current.Value?.keptOff.Remove(picture);

    /// <summary>Where a label is drawn, in the world.</summary>
    public static Rect WorldRectOf(Label label) => label.Bounds.Transformed(label.Node.WorldMatrix);

    /// <summary>Whether a label has room to be shown. A hero's always has.</summary>
    public static bool IsShown(Label label) => label.Node.IsLive && label.Node.Opacity > 0;

    /// <summary>After every hit and move of the frame, which may show a bar or change its number.</summary>
    protected override bool ComesLast => true;

    protected override void OnLateFrame()
    {
        placed.Clear();
        widest = 0;
        keptClear.Clear();
        keptOffAreas.Clear();
        foreach (var picture in keptOff)
            if (picture.Node.IsLive)
                keptOffAreas.Add(picture.Bounds.Transformed(picture.Node.WorldMatrix));
        var view = Camera.Main?.View.Grown(ViewMargin);
        foreach (var entry in entries)
        {
            entry.BarArea = entry.Bar is { Node.IsLive: true } bar
                ? bar.Bounds.Transformed(bar.Node.WorldMatrix)
                : null;
            if (entry is { KeepsBarClear: true, BarArea: not null })
                keptClear.Add(entry);
        }
        foreach (var entry in entries)
            if (entry.Label.Node.IsLive)
                Arrange(entry, view);
    }

    void Arrange(Entry entry, Rect? view)
    {
        var node = entry.Label.Node;
        node.LocalPosition = entry.Rest;
        var rest = WorldRectOf(entry.Label);
        if (view is { } seen && !seen.Overlaps(rest))
        {
            (entry.Shift, node.Opacity) = (Vector2.Zero, 1);
            return;
        }
        var shift = entry.Kind == LabelKind.Fixed ? Vector2.Zero : FindRoom(entry, rest);
        node.Opacity = shift is null ? 0 : 1;
        if (shift is not { } found)
            return;
        entry.Shift = found;
        if (found != Vector2.Zero)
            node.Position += found;
        Place(rest.GetMovedRect(found));
    }

    /// <summary>How far to move it, in world units; none when there is no room.</summary>
    Vector2? FindRoom(Entry entry, Rect rest) =>
        (keptOffAreas.Count > 0 ? FindRoom(entry, rest, offPictures: true) : null)
        ?? FindRoom(entry, rest, offPictures: false)
        ?? (entry.Kind == LabelKind.Hero ? Vector2.Zero : null);

    /// <param name="offPictures">Also keeps off the pictures that labels keep off where they can.</param>
    Vector2? FindRoom(Entry entry, Rect rest, bool offPictures)
    {
        this.offPictures = offPictures;
        var moved = entry.Shift != Vector2.Zero;
        if (IsFree(rest, moved ? Gap + ReturnRoom : Gap, entry))
            return Vector2.Zero;
        if (moved && IsFree(rest.GetMovedRect(entry.Shift), Gap, entry))
            return entry.Shift;
        var step = rest.Size + new Vector2(2 * Gap);
        // Beside its own bar, where it is plain whose number it is.
        if (entry.BarArea is { } bar)
        {
            var level = bar.Center.Y - rest.Center.Y;
            Vector2 right = new(bar.XMax + 2 * Gap - rest.XMin, level),
                left = new(bar.XMin - 2 * Gap - rest.XMax, level);
            foreach (var row in BesideRows)
            {
                var up = new Vector2(0, row * step.Y);
                if (IsFree(rest.GetMovedRect(right + up), Gap, entry))
                    return right + up;
                if (IsFree(rest.GetMovedRect(left + up), Gap, entry))
                    return left + up;
            }
        }
        var places = entry.Kind switch
        {
            LabelKind.Hero => HeroPlaces,
            LabelKind.Loot => LootPlaces,
            _ => NearPlaces,
        };
        foreach (var place in places)
            if (IsFree(rest.GetMovedRect(place * step), Gap, entry))
                return place * step;
        return null;
    }

    void Place(Rect label)
    {
        placed.Insert(FirstFrom(label.X), label);
        widest = MathF.Max(widest, label.Width);
    }

    /// <summary>The index of the first label placed that begins at the left edge given or further right.</summary>
    int FirstFrom(float left)
    {
        var (low, high) = (0, placed.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (placed[middle].X < left)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    bool IsFree(Rect area, float gap, Entry entry)
    {
        var room = area.Grown(gap);
        // A crowd of labels is many to look through: only those that begin within one label's width to the left of
        // the room, up to its right edge, can reach it.
        for (var i = FirstFrom(room.X - widest); i < placed.Count && placed[i].X <= room.XMax; i++)
            if (room.Overlaps(placed[i]))
                return false;
        foreach (var other in keptClear)
            if (other != entry && room.Overlaps(other.BarArea!.Value))
                return false;
        if (offPictures)
            foreach (var picture in keptOffAreas)
                if (room.Overlaps(picture))
                    return false;
        return true;
    }

    sealed class Entry(Label label, LabelKind kind, Vector2 rest, Graphic? bar, bool keepsBarClear)
    {
        public Label Label { get; } = label;
        public LabelKind Kind { get; } = kind;
        public Graphic? Bar { get; } = bar;
        public bool KeepsBarClear { get; } = keepsBarClear;

        /// <summary>Where its bar is drawn in this frame, while it is shown.</summary>
        public Rect? BarArea { get; set; }

        /// <summary>Local, in its parent.</summary>
        public Vector2 Rest { get; } = rest;

        /// <summary>World units from its resting place to where it stood last.</summary>
        public Vector2 Shift { get; set; }
    }
}

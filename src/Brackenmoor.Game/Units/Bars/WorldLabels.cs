using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
/// glides to the nearest free place beside or above it. Once moved, it stays there until its resting place has had room
/// to spare for a while, so that it doesn't flicker. The numbers that leap up from bars find their room by the same
/// places when they start, clear of every other in the air and, after their first moment, of the labels and bars.
/// </summary>
public sealed class WorldLabels : Component
{
    /// <summary>World units between two labels, above and below.</summary>
    const float Gap = 0.05f;

    /// <summary>World units between two labels side by side, so that two numbers never read as one.</summary>
    const float SideGap = 0.16f;

    /// <summary>World units, beyond the gap, between a label and a hero's bar.</summary>
    const float BarLead = 0.2f;

    /// <summary>A gap for what may come as near above or below as it likes, and to the sides as near as two labels read apart.</summary>
    const float Touching = 0;

    /// <summary>World units of room, beyond the gap, that a moved label waits for before it goes back.</summary>
    const float ReturnRoom = 0.1f;

    /// <summary>Seconds for which a moved label's resting place must have had that room before it goes back.</summary>
    const float ReturnSeconds = 0.6f;

    /// <summary>World units per second at which a label glides to a new place, beyond its bar's own move.</summary>
    const float GlideSpeed = 15;

    /// <summary>The share of its jump for which a leaping number may still cover the number and the bar it came from.</summary>
    const float LeavingAge = 0.3f;

    /// <summary>Seconds in which a leaping number fades that something has come under.</summary>
    const float CoveredFadeSeconds = 0.05f;

    /// <summary>Looks along a leaping number's way against another's, one a frame.</summary>
    const int RiseSamples = 30;

    /// <summary>Numbers in the air for which there is room from the start, beyond what a thick fight shows.</summary>
    const int MostAirborne = 48;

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

    /// <summary>A leaping number starts on its bar's number where it can, else beside or above it.</summary>
    static readonly Vector2[] RisePlaces = [Vector2.Zero, .. HeroPlaces];

    /// <summary>Label heights above its bar's middle, nearest first, for a label that goes beside its bar.</summary>
    static readonly float[] BesideRows = [0, 1, -1];

    static readonly PerStage<WorldLabels?> current = new(() => null);

    /// <summary>By kind, and in the order in which they came.</summary>
    readonly List<Entry> entries = [];

    /// <summary>The labels placed so far in this frame.</summary>
    readonly TakenAreas placed = new();

    /// <summary>Whose each of <see cref="placed"/> is, by its index.</summary>
    readonly List<Entry> placedBy = new(TakenAreas.Room);

    /// <summary>The bars that no other label may cover, in this frame, and whose they are.</summary>
    readonly List<(Rect Bar, Entry Owner, bool OfHero)> keptClear = [];

    /// <summary>Those that have lost their places in this frame, and look for new ones.</summary>
    readonly List<Entry> moving = [];

    /// <summary>
    /// Where the labels were drawn in the frame before, and whose they were: the way of a label keeps off those not yet
    /// arranged in this frame.
    /// </summary>
    readonly List<(Rect Area, Entry Owner)> drawnBefore = new(TakenAreas.Room);

    readonly List<Graphic> keptOff = [];
    readonly List<Rect> keptOffAreas = [];

    /// <summary>The numbers that leap up from bars, in the order in which they started.</summary>
    readonly List<HealthBarJumpingText> rising = [];

    /// <summary>Those of <see cref="rising"/> in the air while a number starts, with the rest of their ways.</summary>
    readonly List<(HealthBarJumpingText Text, Rect Way)> airborne = [];

    /// <summary>Those of <see cref="airborne"/> whose ways may cross the way of the number that starts, at a place.</summary>
    readonly List<int> risingNear = [];

    /// <summary>
    /// Where each of <see cref="airborne"/> is drawn at each look along the way of the number that starts, once worked
    /// out: every place tried looks at the same.
    /// </summary>
    Rect[] airborneAt = new Rect[MostAirborne * (RiseSamples + 1)];

    /// <summary>Which of <see cref="airborneAt"/> are worked out for the number that starts now: those of its mark.</summary>
    int[] airborneAtMarks = new int[MostAirborne * (RiseSamples + 1)];

    /// <summary>The motion of the number that starts at each look along its way, once worked out, and at its first moment's end.</summary>
    readonly HealthBarJumpingText.Motion[] risingAt = new HealthBarJumpingText.Motion[RiseSamples + 1];

    readonly int[] risingAtMarks = new int[RiseSamples + 1];
    HealthBarJumpingText.Motion leavingAt;

    int starts;
    bool offPictures;

    /// <summary>Arranges the plain way, which <see cref="ArrangePlainly"/> tells.</summary>
    bool plainly;

    /// <summary>Where the label looked at is drawn now, while only places to which its way is free will do.</summary>
    Rect? sweptFrom;

    /// <summary>The way there must be clear of the bars too.</summary>
    bool sweepsBars = true;

    /// <summary>The place found for the label last looked at lies on a free way from where it is drawn.</summary>
    bool glides;

    /// <summary>The resting place of the label last looked at has room to spare.</summary>
    bool restIsFree;

    /// <summary>Frames arranged.</summary>
    long frames;

    WorldLabels() { }

    static WorldLabels Current => current.Value ??= Stage.Current.Scenes.Kept.AddChild(new WorldLabels());

    /// <summary>Arranges a label from now on. Where it stands now is its resting place.</summary>
    /// <param name="bar">What the label stands on. A label that has to move tries beside it first.</param>
    /// <param name="keepsBarClear">No other label may cover the bar while it is shown.</param>
    /// <param name="badge">What is drawn beside the bar, which counts as part of it.</param>
    public static void Add(
        Label label,
        LabelKind kind,
        Graphic? bar = null,
        bool keepsBarClear = false,
        Graphic? badge = null
    )
    {
        var entries = Current.entries;
        var at = entries.Count;
        while (at > 0 && entries[at - 1].Kind > kind)
            at--;
        entries.Insert(at, new(label, kind, label.Node.LocalPosition, bar, keepsBarClear, badge));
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

    public static void Remove(HealthBarJumpingText text) => current.Value?.rising.Remove(text);

    /// <summary>
    /// Finds a number that starts its leap room for the whole of it, and from then on keeps the others off its way.
    /// </summary>
    /// <returns>World units from where it was to start; none when there is no room near.</returns>
    public static Vector2? Rise(HealthBarJumpingText text)
    {
        var layout = Current;
        layout.rising.Remove(text);
        // Nobody looks at what is out of view, and its letters are not even laid out.
        if (Camera.Main?.View.Grown(ViewMargin) is { } view && !view.Contains(text.From))
            return Vector2.Zero;
        var step = text.AreaAt(0, Vector2.Zero).Size + new Vector2(2 * SideGap, 2 * Gap);
        layout.FindAirborne(text);
        foreach (var place in RisePlaces)
            if (layout.HasRoomToRise(text, place * step))
            {
                layout.rising.Add(text);
                return place * step;
            }
        return null;
    }

    /// <summary>
    /// From now on, arranges the labels of the present stage the plain way: each label looks through every one placed and
    /// every one drawn in the frame before, and is put where it goes at once. The same places come out, only slower.
    /// </summary>
    internal static void ArrangePlainly() => (Current.plainly, Current.placed.LooksThroughAll) = (true, true);

    /// <summary>Where a label or a picture is drawn, in the world.</summary>
    public static Rect WorldRectOf(Graphic graphic) => graphic.Bounds.Transformed(graphic.Node.WorldMatrix);

    /// <summary>Whether a label has room to be shown. A hero's always has.</summary>
    public static bool IsShown(Label label) => label.Node.IsLive && label.Node.Opacity > 0;

    /// <summary>After every hit and move of the frame, which may show a bar or change its number.</summary>
    protected override bool ComesLast => true;

    protected override void OnLateFrame()
    {
        frames++;
        placed.Clear();
        placedBy.Clear();
        drawnBefore.Clear();
        keptClear.Clear();
        keptOffAreas.Clear();
        foreach (var picture in keptOff)
            if (picture.Node.IsLive)
                keptOffAreas.Add(WorldRectOf(picture));
        var view = Camera.Main?.View.Grown(ViewMargin);
        // The bars of the others are looked at only by those that look for room beside them, but the plain way.
        foreach (var entry in entries)
        {
            if ((entry.KeepsBarClear || plainly ? BarAreaOf(entry) : null) is { } bar && entry.KeepsBarClear)
                keptClear.Add((bar, entry, entry.Kind == LabelKind.Hero));
            if (entry.ArrangedIn == frames - 1)
                drawnBefore.Add((entry.DrawnArea, entry));
        }
        // Those whose places are still free keep them, and only then do those that have lost theirs look for room, so
        // that none is pushed from where it stands by one that comes.
        moving.Clear();
        foreach (var entry in entries)
            if (entry.Node.IsLive && !Arrange(entry, view, looks: false))
                moving.Add(entry);
        foreach (var entry in moving)
            Arrange(entry, view, looks: true);
        foreach (var entry in entries)
            if (entry.Node.IsLive && !plainly)
                entry.Node.LocalPosition = entry.Goes;
        FadeCovered();
    }

    /// <summary>Where its bar and its badge are drawn in this frame, while it is shown.</summary>
    Rect? BarAreaOf(Entry entry)
    {
        if (entry.BarFoundIn == frames)
            return entry.BarArea;
        entry.BarFoundIn = frames;
        entry.BarArea = entry.Bar is { Node.IsLive: true } bar ? WorldRectOf(bar) : null;
        if (entry is { BarArea: { } barArea, Badge.Node.IsLive: true })
            entry.BarArea = Spanning(barArea, WorldRectOf(entry.Badge));
        return entry.BarArea;
    }

    /// <summary>
    /// A leaping number that a label has come under, or past its first moment the number that it came from or a bar, fades
    /// at once.
    /// </summary>
    void FadeCovered()
    {
        var fade = GameClock.Delta / CoveredFadeSeconds;
        offPictures = false;
        foreach (var text in rising)
        {
            var node = text.Node;
            var area = WorldRectOf(text.Label);
            var covered =
                text.Age < LeavingAge
                    ? !IsFree(area, Touching, null, barsToo: false, besides: text.From)
                    : !IsFree(area, Touching, null);
            if (node.Opacity > 0 && covered)
                node.Opacity = MathF.Max(0, node.Opacity - fade);
        }
    }

    /// <param name="looks">Looks for a new place where the label has lost its own; else leaves it to be looked at later.</param>
    /// <returns>Whether it is arranged.</returns>
    bool Arrange(Entry entry, Rect? view, bool looks)
    {
        var node = entry.Node;
        if (!looks)
        {
            entry.WasDrawn = entry.IsDrawn && node.Opacity > 0;
            entry.IsDrawn = false;
            // Where it would be drawn at its resting place. It is put where it goes only once all are arranged, so
            // that no move of one makes the poses of all the others be worked out anew.
            if (plainly)
                node.LocalPosition = entry.Rest;
            var pose = plainly ? node.WorldMatrix : node.WorldMatrixAt(entry.Rest);
            (entry.RestPoint, entry.RestArea, entry.Goes) = (
                pose.Translation,
                entry.Label.Bounds.Transformed(pose),
                entry.Rest
            );
        }
        var (rest, wasShown) = (entry.RestArea, entry.WasDrawn);
        if (view is { } seen && !seen.Overlaps(rest))
        {
            (entry.Shift, entry.Shown, entry.FreeSeconds, node.Opacity) = (Vector2.Zero, Vector2.Zero, 0, 1);
            return true;
        }
        var drawn = wasShown ? rest.GetMovedRect(entry.Shown) : (Rect?)null;
        var shift =
            entry.Kind == LabelKind.Fixed ? Vector2.Zero
            : looks ? FindRoom(entry, rest, drawn)
            : Keep(entry, rest, drawn);
        if (shift is null && !looks)
            return false;
        entry.FreeSeconds = restIsFree ? entry.FreeSeconds + GameClock.RealDelta : 0;
        // One that comes into sight stands where it should at once; one in sight glides there, where its way is free.
        // Where it is not, a hero's goes there at once, as it is always shown, and any other is hidden for a moment.
        var next =
            shift is not { } to || !wasShown || looks && !glides && entry.Kind == LabelKind.Hero ? shift
            : !looks || glides ? entry.Shown.MoveTowards(to, GlideSpeed * GameClock.RealDelta)
            : null;
        node.Opacity = next is null ? 0 : 1;
        if (next is null)
            return true;
        var found = shift!.Value;
        (entry.Shift, entry.Shown, entry.IsDrawn, entry.ArrangedIn) = (found, next.Value, true, frames);
        entry.DrawnArea = rest.GetMovedRect(entry.Shown);
        if (entry.Shown != Vector2.Zero && plainly)
            node.Position += entry.Shown;
        else if (entry.Shown != Vector2.Zero)
            entry.Goes = node.Parent?.ToLocal(entry.RestPoint + entry.Shown) ?? entry.RestPoint + entry.Shown;
        // The way still to go is taken too, so that none behind it stands there meanwhile.
        Place(entry, Spanning(rest.GetMovedRect(entry.Shown), rest.GetMovedRect(found)));
        return true;
    }

    /// <summary>Where it stays, or whither it goes back, if it needn't look for a new place.</summary>
    Vector2? Keep(Entry entry, Rect rest, Rect? drawn)
    {
        sweptFrom = drawn;
        var kept =
            (keptOffAreas.Count > 0 ? FindRoom(entry, rest, offPictures: true, looks: false) : null)
            ?? FindRoom(entry, rest, offPictures: false, looks: false);
        sweptFrom = null;
        return kept;
    }

    /// <summary>How far to move it, in world units; none when there is no room.</summary>
    /// <param name="drawn">Where it is drawn now, if it is shown. It rather goes where its way there is free too.</param>
    Vector2? FindRoom(Entry entry, Rect rest, Rect? drawn) =>
        (keptOffAreas.Count > 0 ? FindRoom(entry, rest, drawn, offPictures: true) : null)
        ?? FindRoom(entry, rest, drawn, offPictures: false)
        ?? (entry.Kind == LabelKind.Hero ? Vector2.Zero : null);

    Vector2? FindRoom(Entry entry, Rect rest, Rect? drawn, bool offPictures)
    {
        glides = true;
        if (drawn is { } now)
        {
            // Where no way is free, it may cross a bar, which is soon done; else it rather stops on its way.
            sweptFrom = now;
            var glided = FindRoom(entry, rest, offPictures);
            if (glided is null)
            {
                sweepsBars = false;
                glided = FindRoom(entry, rest, offPictures);
            }
            (sweptFrom, sweepsBars) = (null, true);
            if (glided is not null)
                return glided;
            if (IsFree(now, Touching, entry))
                return entry.Shown;
        }
        glides = false;
        return FindRoom(entry, rest, offPictures);
    }

    /// <param name="offPictures">Also keeps off the pictures that labels keep off where they can.</param>
    /// <param name="looks">Looks for a new place, if it can't keep its own or go back.</param>
    Vector2? FindRoom(Entry entry, Rect rest, bool offPictures, bool looks = true)
    {
        (this.offPictures, restIsFree) = (offPictures, false);
        var moved = entry.Shift != Vector2.Zero;
        var keeps = moved && Fits(rest, entry.Shift, Gap, entry);
        if (Fits(rest, Vector2.Zero, moved ? Gap + ReturnRoom : Gap, entry))
        {
            restIsFree = true;
            return keeps && entry.FreeSeconds < ReturnSeconds ? entry.Shift : Vector2.Zero;
        }
        if (keeps || !looks)
            return keeps ? entry.Shift : null;
        var step = rest.Size + new Vector2(2 * SideGap, 2 * Gap);
        // Beside its own bar, where it is plain whose number it is.
        if (BarAreaOf(entry) is { } bar)
        {
            var level = bar.Center.Y - rest.Center.Y;
            Vector2 right = new(bar.XMax + 2 * SideGap - rest.XMin, level),
                left = new(bar.XMin - 2 * SideGap - rest.XMax, level);
            foreach (var row in BesideRows)
            {
                var up = new Vector2(0, row * step.Y);
                if (Fits(rest, right + up, Gap, entry))
                    return right + up;
                if (Fits(rest, left + up, Gap, entry))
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
            if (Fits(rest, place * step, Gap, entry))
                return place * step;
        return null;
    }

    /// <summary>Whether a label moved so far from its resting place is free there, and on its way there if it glides.</summary>
    bool Fits(Rect rest, Vector2 shift, float gap, Entry entry)
    {
        var area = rest.GetMovedRect(shift);
        if (!IsFree(area, gap, entry))
            return false;
        if (sweptFrom is not { } from || from == area)
            return true;
        var way = Spanning(from, area);
        if (!IsFree(way, Touching, entry, sweepsBars))
            return false;
        // Nor does its way cross where another, not yet arranged in this frame, was drawn in the last.
        var room = Grown(way, Touching);
        if (plainly)
        {
            foreach (var other in entries)
                if (other != entry && other.ArrangedIn == frames - 1 && room.Overlaps(other.DrawnArea))
                    return false;
            return true;
        }
        foreach (var (drawn, other) in CollectionsMarshal.AsSpan(drawnBefore))
            if (other != entry && other.ArrangedIn == frames - 1 && room.Overlaps(drawn))
                return false;
        return true;
    }

    void Place(Entry entry, Rect area)
    {
        (entry.Placed, entry.PlacedIn) = (area, frames);
        placed.Add(area);
        placedBy.Add(entry);
    }

    /// <param name="barsToo">Also keeps off the bars kept clear, which a label may cross on its way, but not stand on.</param>
    /// <param name="besides">A point of the label that may be covered, if any.</param>
    bool IsFree(Rect area, float gap, Entry? entry, bool barsToo = true, Vector2? besides = null)
    {
        var room = Grown(area, gap);
        // Only those that begin within the widest label's width to the left of the room can reach it. Where a label
        // tries many places in a crowd, the few that have stood in its way lately mostly stand in the way of the next.
        var leftmost = room.X - placed.Widest;
        if (
            !plainly
            && (Takes(entry?.InWay, room, leftmost, besides) || Takes(entry?.AlsoInWay, room, leftmost, besides))
        )
            return false;
        if (placed.Reaching(room, leftmost, besides) is >= 0 and var reaching)
        {
            if (entry is { } looking && placedBy[reaching] != looking.InWay)
                (looking.InWay, looking.AlsoInWay) = (placedBy[reaching], looking.InWay);
            return false;
        }
        // A hero's bar may come on quicker than a label glides, so a label stands off from it a little more while it can.
        var offHeroes = gap > Touching ? room.Grown(BarLead) : room;
        if (barsToo)
            foreach (var (bar, owner, ofHero) in CollectionsMarshal.AsSpan(keptClear))
                if (owner != entry && (ofHero ? offHeroes : room).Overlaps(bar))
                    return false;
        if (offPictures)
            foreach (var picture in keptOffAreas)
                if (room.Overlaps(picture))
                    return false;
        return true;
    }

    /// <summary>Whether a label takes room that reaches the room given, in this frame, as <see cref="TakenAreas"/> counts it.</summary>
    bool Takes(Entry? other, Rect room, float leftmost, Vector2? besides) =>
        other is not null && other.PlacedIn == frames && TakenAreas.Reaches(other.Placed, room, leftmost, besides);

    /// <summary>Whether a leaping number, started so far off, keeps clear of the others in the air for the whole way.</summary>
    bool HasRoomToRise(HealthBarJumpingText text, Vector2 offset)
    {
        var (start, leaving, end) = (
            text.AreaAt(RisingAt(text, 0), offset),
            text.AreaAt(leavingAt, offset),
            text.AreaAt(RisingAt(text, RiseSamples), offset)
        );
        // Its way in its first moment lies within the first two, and after it within the last two: it goes straight and
        // only shrinks. In that moment it may still cover the bars, and the number that it comes from.
        offPictures = false;
        if (
            !IsFree(Spanning(start, leaving), Gap, null, barsToo: false, besides: text.From)
            || !IsFree(Spanning(leaving, end), Gap, null)
            || text.Origin is { } number && Grown(Spanning(leaving, end), Gap).Overlaps(number)
        )
            return false;
        var room = Grown(Spanning(start, end), Gap);
        risingNear.Clear();
        for (var i = 0; i < airborne.Count; i++)
            if (room.Overlaps(airborne[i].Way))
                risingNear.Add(i);
        for (var sample = 0; sample <= RiseSamples && risingNear.Count > 0; sample++)
        {
            var age = (float)sample / RiseSamples;
            var area = Grown(text.AreaAt(RisingAt(text, sample), offset), Gap);
            for (var i = risingNear.Count - 1; i >= 0; i--)
            {
                var other = risingNear[i];
                var otherAge = airborne[other].Text.Age + age;
                if (otherAge >= 1)
                    risingNear.RemoveAt(i);
                else if (area.Overlaps(AirborneAt(other, sample, otherAge)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Looks at the others in the air, and forgets all worked out for the number that started before.</summary>
    void FindAirborne(HealthBarJumpingText text)
    {
        starts++;
        leavingAt = text.MotionAt(LeavingAge);
        airborne.Clear();
        foreach (var other in rising)
            if (other.Node.IsLive)
                airborne.Add((other, Spanning(other.AreaAt(other.Age, Vector2.Zero), other.AreaAt(1, Vector2.Zero))));
        var looks = airborne.Count * (RiseSamples + 1);
        if (airborneAt.Length < looks)
            (airborneAt, airborneAtMarks) = (new Rect[2 * looks], new int[2 * looks]);
    }

    HealthBarJumpingText.Motion RisingAt(HealthBarJumpingText text, int sample)
    {
        if (risingAtMarks[sample] != starts)
            (risingAt[sample], risingAtMarks[sample]) = (text.MotionAt((float)sample / RiseSamples), starts);
        return risingAt[sample];
    }

    /// <param name="age">Its age at that look.</param>
    Rect AirborneAt(int other, int sample, float age)
    {
        var at = other * (RiseSamples + 1) + sample;
        if (airborneAtMarks[at] != starts)
            (airborneAt[at], airborneAtMarks[at]) = (airborne[other].Text.AreaAt(age, Vector2.Zero), starts);
        return airborneAt[at];
    }

    /// <summary>The least rectangle that holds both.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Rect Spanning(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <param name="gap">World units above and below, and more to the sides.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Rect Grown(Rect area, float gap)
    {
        var side = gap > Touching ? gap + SideGap - Gap : SideGap;
        return new(area.X - side, area.Y - gap, area.Width + 2 * side, area.Height + 2 * gap);
    }

    sealed class Entry(Label label, LabelKind kind, Vector2 rest, Graphic? bar, bool keepsBarClear, Graphic? badge)
    {
        public Label Label { get; } = label;
        public Node Node { get; } = label.Node;
        public LabelKind Kind { get; } = kind;
        public Graphic? Bar { get; } = bar;
        public Graphic? Badge { get; } = badge;
        public bool KeepsBarClear { get; } = keepsBarClear;

        /// <summary>Where its bar and its badge are drawn, while it is shown, in the frame in which they were found.</summary>
        public Rect? BarArea { get; set; }

        public long BarFoundIn { get; set; } = -1;

        /// <summary>Local, in its parent.</summary>
        public Vector2 Rest { get; } = rest;

        /// <summary>World units from its resting place to where it goes.</summary>
        public Vector2 Shift { get; set; }

        /// <summary>World units from its resting place to where it is drawn, on its way to <see cref="Shift"/>.</summary>
        public Vector2 Shown { get; set; }

        /// <summary>It was drawn, in view, in the frame before.</summary>
        public bool IsDrawn { get; set; }

        /// <summary>The frame in which it was last drawn, and where.</summary>
        public long ArrangedIn { get; set; } = -1;

        public Rect DrawnArea { get; set; }

        /// <summary>It was drawn in the frame before this one, which is being arranged.</summary>
        public bool WasDrawn { get; set; }

        /// <summary>Where it would be drawn at its resting place, in this frame.</summary>
        public Rect RestArea { get; set; }

        /// <summary>Where its pivot would be in the world at its resting place, in this frame.</summary>
        public Vector2 RestPoint { get; set; }

        /// <summary>Local, in its parent: where it goes in this frame.</summary>
        public Vector2 Goes { get; set; }

        /// <summary>Seconds for which its resting place has had room to spare.</summary>
        public float FreeSeconds { get; set; }

        /// <summary>What it takes, in the frame in which it was placed.</summary>
        public Rect Placed { get; set; }

        public long PlacedIn { get; set; } = -1;

        /// <summary>Those that stood in its way last, the latest first.</summary>
        public Entry? InWay { get; set; }

        public Entry? AlsoInWay { get; set; }
    }
}

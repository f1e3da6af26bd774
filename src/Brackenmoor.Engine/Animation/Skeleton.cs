namespace Brackenmoor.Engine.Animation;

/// <summary>
/// A figure's parts, on which weighted clips are mixed into a pose. The animator holds it in place, as a mutable struct,
/// which spares each frame a reach for one more object.
/// </summary>
struct Skeleton()
{
    /// <summary>By the type of parts: enough for any of its values, so that a figure's parts are bound in one array.</summary>
    static readonly Dictionary<Type, int> slotsOfParts = [];

    /// <summary>By slot; those of the parts that the figure lacks are unbound.</summary>
    AnimatedValue[] bySlot = [];

    /// <summary>
    /// The slots of the values that a clip keys now, or that are on their way back to rest, in the order in which they
    /// began to move. Most of a figure's never are.
    /// </summary>
    int[] moving = [];

    int movingCount;

    /// <summary>A part that is bound again starts at rest in its new node.</summary>
    public void Bind(Enum part, Node node)
    {
        foreach (var channel in PoseChannel.All)
        {
            var slot = channel.SlotOf(part);
            if (slot >= bySlot.Length)
            {
                Array.Resize(ref bySlot, Math.Max(slot + 1, SlotsOf(part.GetType())));
                Array.Resize(ref moving, bySlot.Length);
            }
            if (bySlot[slot].IsMoving)
                StopMoving(slot);
            bySlot[slot] = new(node, channel);
        }
    }

    /// <summary>Notes the present pose, to fade from it.</summary>
    public void BeginFade()
    {
        foreach (ref var value in bySlot.AsSpan())
            if (value.IsBound)
                value.BeginFade();
    }

    // Each pass works out all that it will write before it touches the figure's values or nodes, which are mostly out of
    // the cache after a frame is drawn: a short loop of touches lets the memory fetch them side by side, not one by one.
    public void Add(AnimationClip clip, float time, float weight)
    {
        var tracks = clip.Tracks.AsSpan();
        Span<Vector2> shares = stackalloc Vector2[tracks.Length];
        for (var i = 0; i < tracks.Length; i++)
            shares[i] = weight == 0 ? Vector2.Zero : tracks[i].At(time) * weight;
        var values = bySlot;
        for (var i = 0; i < tracks.Length; i++)
        {
            var slot = tracks[i].Slot;
            if ((uint)slot >= (uint)values.Length || !values[slot].IsBound)
                continue;
            ref var value = ref values[slot];
            if (!value.IsMoving)
                moving[movingCount++] = slot;
            value.Add(shares[i]);
        }
        foreach (var slot in clip.AimedSlots)
        {
            if ((uint)slot >= (uint)values.Length || !values[slot].IsMoving)
                continue;
            values[slot].Release();
            if (!values[slot].IsMoving)
                StopMoving(slot);
        }
    }

    public void Show(float fade)
    {
        Span<Vector2> shown = stackalloc Vector2[movingCount];
        for (var i = 0; i < movingCount; i++)
            shown[i] = bySlot[moving[i]].Settle(fade);
        var kept = 0;
        for (var i = 0; i < movingCount; i++)
        {
            ref var value = ref bySlot[moving[i]];
            value.Write(shown[i]);
            if (value.IsMoving)
                moving[kept++] = moving[i];
        }
        movingCount = kept;
    }

    static int SlotsOf(Type parts)
    {
        if (!slotsOfParts.TryGetValue(parts, out var slots))
            foreach (Enum part in Enum.GetValues(parts))
                slotsOfParts[parts] = slots = Math.Max(slots, PoseChannel.All[^1].SlotOf(part) + 1);
        return slots;
    }

    void StopMoving(int slot)
    {
        var at = Array.IndexOf(moving, slot, 0, movingCount);
        Array.Copy(moving, at + 1, moving, at, --movingCount - at);
    }
}

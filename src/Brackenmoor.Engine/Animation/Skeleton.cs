namespace Brackenmoor.Engine.Animation;

/// <summary>A figure's parts, on which weighted clips are mixed into a pose.</summary>
sealed class Skeleton
{
    /// <summary>The values that a clip keys now, or that are on their way back to rest. Most of a figure's never are.</summary>
    readonly List<AnimatedValue> moving = [];

    AnimatedValue?[] bySlot = [];

    public void Bind(Enum part, Node node)
    {
        foreach (var channel in PoseChannel.All)
        {
            var slot = channel.SlotOf(part);
            if (slot >= bySlot.Length)
                Array.Resize(ref bySlot, Math.Max(slot + 1, 2 * bySlot.Length));
            bySlot[slot] = new(node, channel);
        }
    }

    /// <summary>Notes the present pose, to fade from it.</summary>
    public void BeginFade()
    {
        foreach (var value in bySlot)
            value?.BeginFade();
    }

    public void Add(AnimationClip clip, float time, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            if (At(track.Slot) is not { } value)
                continue;
            if (!value.IsMoving)
                moving.Add(value);
            value.Add(weight == 0 ? Vector2.Zero : track.At(time) * weight);
        }
        foreach (var slot in clip.AimedSlots)
        {
            if (At(slot) is not { IsMoving: true } value)
                continue;
            value.Release();
            if (!value.IsMoving)
                moving.Remove(value);
        }
    }

    public void Show(float fade)
    {
        foreach (var value in moving)
            value.Show(fade);
        moving.RemoveAll(static value => !value.IsMoving);
    }

    AnimatedValue? At(int slot) => slot < bySlot.Length ? bySlot[slot] : null;
}

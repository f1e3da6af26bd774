namespace Brackenmoor.Engine.Animation;

/// <summary>A figure's parts, on which weighted clips are mixed into a pose.</summary>
sealed class Skeleton
{
    readonly Dictionary<int, AnimatedValue> values = [];

    public void Bind(Enum part, Node node)
    {
        foreach (var channel in PoseChannel.All)
            values[channel.SlotOf(part)] = new(node, channel);
    }

    /// <summary>Notes the present pose, to fade from it.</summary>
    public void BeginFade()
    {
        foreach (var value in values.Values)
            value.BeginFade();
    }

    public void Add(AnimationClip clip, float time, float weight)
    {
        foreach (var track in clip.Tracks)
            values.GetValueOrDefault(track.Slot)?.Add(track.At(time) * weight);
        foreach (var slot in clip.AimedSlots)
            values.GetValueOrDefault(slot)?.Release();
    }

    public void Show(float fade)
    {
        foreach (var value in values.Values)
            value.Show(fade);
    }
}

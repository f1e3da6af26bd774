namespace Brackenmoor.Engine.Animation;

/// <summary>What follows a clip's last event, unless that event played something else.</summary>
public enum ClipEnd
{
    ReturnToBlend,

    /// <summary>The figure stays in the last pose.</summary>
    Hold,

    /// <summary>It starts again, events and all.</summary>
    Loop,
}

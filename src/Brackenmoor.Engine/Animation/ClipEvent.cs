namespace Brackenmoor.Engine.Animation;

/// <summary>A call that a clip makes to the unit that plays it.</summary>
readonly record struct ClipEvent(float Time, Action<object> Call);

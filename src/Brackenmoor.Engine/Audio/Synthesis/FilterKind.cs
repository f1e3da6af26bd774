namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Which frequencies a filter lets through.</summary>
enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

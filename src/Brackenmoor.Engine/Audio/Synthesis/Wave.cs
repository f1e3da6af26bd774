namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>The raw material of a layer.</summary>
enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string. It keeps the pitch that it starts with.</summary>
    String,
}

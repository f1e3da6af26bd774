namespace Brackenmoor.Game.Core;

/// <summary>The kit's colours. On buttons, green goes on, red backs out, blue is neutral and gold is the one main action.</summary>
public enum Tone
{
    Green,
    Red,
    Blue,
    Gold,
    Purple,
    Grey,
}

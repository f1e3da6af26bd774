namespace Brackenmoor.Game.Menu;

/// <summary>What a tab's button calls attention to.</summary>
public enum TabAccent
{
    None,

    /// <summary>The villages are full of coins.</summary>
    Gold,

    /// <summary>An upgrade waits to be collected.</summary>
    Green,
}

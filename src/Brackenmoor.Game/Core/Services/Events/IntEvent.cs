namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a number.</summary>
public sealed class IntEvent : Signal<int>;

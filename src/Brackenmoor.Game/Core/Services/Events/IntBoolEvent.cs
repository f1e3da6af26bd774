namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a number and a flag.</summary>
public sealed class IntBoolEvent : Signal<int, bool>;

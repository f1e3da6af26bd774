namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a number.</summary>
public sealed class IntEvent : Signal<int>;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : Signal<bool>;

/// <summary>An event that carries a number and a flag.</summary>
public sealed class IntBoolEvent : Signal<int, bool>;

namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : Signal<bool>;

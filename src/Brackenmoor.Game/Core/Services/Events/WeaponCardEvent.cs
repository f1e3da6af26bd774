namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a weapon.</summary>
public sealed class WeaponCardEvent : Signal<WeaponCard>;

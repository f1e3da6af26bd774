namespace Brackenmoor.Game.Core;

/// <summary>An event that carries a card.</summary>
public sealed class CardEvent : Signal<Card>;

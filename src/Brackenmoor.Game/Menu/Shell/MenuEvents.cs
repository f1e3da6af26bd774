namespace Brackenmoor.Game.Menu;

/// <summary>Announces the tab that has the focus.</summary>
public sealed class MainMenuPanelEvent : Signal<MainMenuManagerV2.MainMenuPanel>;

/// <summary>An event with a number and a point.</summary>
public sealed class Int_Vector2 : Signal<int, Vector2>;

/// <summary>An event with a number, a point and a measure.</summary>
public sealed class Int_Vector2_FloatEvent : Signal<int, Vector2, float>;

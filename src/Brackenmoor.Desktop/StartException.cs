namespace Brackenmoor.Desktop;

/// <summary>This machine lacks something that the game can't start without. The message is one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);

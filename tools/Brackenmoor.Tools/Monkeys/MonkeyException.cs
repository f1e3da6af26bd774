namespace Brackenmoor.Tools.Monkeys;

/// <summary>A monkey broke the game. The message gives its seed and its last actions.</summary>
public sealed class MonkeyException(string message, Exception cause) : Exception(message, cause);

namespace Brackenmoor.Game.Online;

/// <summary>The back end answered, but with something other than what was agreed.</summary>
sealed class UnreadableReplyException(string message, Exception? cause = null) : Exception(message, cause);

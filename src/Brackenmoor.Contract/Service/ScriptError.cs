namespace Brackenmoor.Contract.Service;

/// <summary>A fault inside a server function. The call has changed nothing.</summary>
public sealed record ScriptError(string Error, string Message, string StackTrace);

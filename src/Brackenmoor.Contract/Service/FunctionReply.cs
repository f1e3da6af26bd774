namespace Brackenmoor.Contract.Service;

/// <summary>The JSON object that a server function returned or, if it threw, the error in its place.</summary>
public sealed record FunctionReply(string? ResultJson, ScriptError? Error = null);

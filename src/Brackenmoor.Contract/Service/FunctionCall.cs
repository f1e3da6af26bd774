namespace Brackenmoor.Contract.Service;

/// <summary>A server function by name, with its argument as a JSON object, or null if it takes none.</summary>
public sealed record FunctionCall(string Name, string? ArgumentJson = null, bool RecordEvent = true);

using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Service;

/// <summary>Reads and writes the records that client and service share.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SyncData))]
[JsonSerializable(typeof(ServerRules))]
[JsonSerializable(typeof(ScriptError))]
public sealed partial class ServiceJson : JsonSerializerContext;

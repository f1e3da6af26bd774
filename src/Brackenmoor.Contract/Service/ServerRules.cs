namespace Brackenmoor.Contract.Service;

/// <summary>The service's status: the client version it needs and its next maintenance window.</summary>
public sealed class ServerRules
{
    /// <summary>Its key in the title data, and its member in any function's reply.</summary>
    public const string Key = "server_rules";

    public int version;
    public bool under_maintenance;

    /// <summary>Server seconds since 1970; null when no maintenance is planned.</summary>
    public int? maintenance_start;

    /// <summary>Server seconds since 1970; null when no maintenance is planned.</summary>
    public int? maintenance_end;
}

namespace Brackenmoor.Contract.Service;

/// <summary>Why a request failed.</summary>
public enum ServiceErrorCode
{
    Unknown = 1,
    ConnectionError = 2,
    InvalidRequest = 1000,
    AccountNotFound = 1001,
    NotLoggedIn = 1002,
    DeviceAlreadyLinked = 1003,

    /// <summary>
    /// The service cannot work: its rules or its saved state are damaged, locked, full or from a newer version.
    /// </summary>
    ServiceUnavailable = 1123,
}

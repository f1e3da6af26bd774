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
    /// The service cannot reach its saved state: it is damaged, locked, full or from a newer version.
    /// </summary>
    ServiceUnavailable = 1123,
}

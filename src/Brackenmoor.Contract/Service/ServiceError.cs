using System.Net;

namespace Brackenmoor.Contract.Service;

/// <summary>A failed request. The endpoint is the name of the <see cref="IGameService"/> method.</summary>
public sealed record ServiceError(ServiceErrorCode Code, string Message, string Endpoint = "", string Details = "")
{
    /// <summary>Where the code is <see cref="ServiceErrorCode.ServiceUnavailable"/>, why.</summary>
    public Unavailability Why { get; init; }

    /// <summary>Where the code is <see cref="ServiceErrorCode.AccountNotFound"/> at a login, what the save held.</summary>
    public SaveFinding Found { get; init; }

    /// <summary>The file at fault, where there is one.</summary>
    public string File { get; init; } = "";

    /// <summary>The failure in the terms of HTTP.</summary>
    public HttpStatusCode HttpStatus =>
        Code switch
        {
            ServiceErrorCode.ConnectionError or ServiceErrorCode.ServiceUnavailable =>
                HttpStatusCode.ServiceUnavailable,
            ServiceErrorCode.NotLoggedIn => HttpStatusCode.Unauthorized,
            ServiceErrorCode.Unknown => HttpStatusCode.InternalServerError,
            _ => HttpStatusCode.BadRequest,
        };
}

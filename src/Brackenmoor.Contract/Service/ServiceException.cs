namespace Brackenmoor.Contract.Service;

/// <summary>What the task of a failed request faults with.</summary>
public sealed class ServiceException(ServiceError error) : Exception(error.Message)
{
    public ServiceException(ServiceErrorCode code, string message)
        : this(new ServiceError(code, message)) { }

    public ServiceError Error { get; } = error;
}

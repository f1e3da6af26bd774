namespace Brackenmoor.Backend.Storage;

/// <summary>A file that the service needs cannot be used. The message names the file and the cause.</summary>
sealed class UnavailableException(string path, Exception cause, Unavailability why = Unavailability.Passing)
    : Exception($"Cannot use {path}: {cause.Message}", cause)
{
    public string Path => path;

    public Unavailability Why => why;
}

namespace Brackenmoor.Contract.Service;

/// <summary>Tells the faults of a disk that last from those that may pass.</summary>
public static class DiskFaults
{
    /// <summary>Passing for any fault that is not known to last.</summary>
    /// <remarks>On Unix an IOException carries the errno; on Windows, the HRESULT of the Win32 error.</remarks>
    public static Unavailability Of(IOException fault) => OfCode(fault.HResult);

    /// <summary>The same for the number of a system error, as SQLite passes it on.</summary>
    /// <remarks>On Windows that is the Win32 error, which is made into its HRESULT here.</remarks>
    public static Unavailability OfSystemError(int number) =>
        OfCode(OperatingSystem.IsWindows() && number > 0 ? unchecked((int)0x80070000) | number : number);

    static Unavailability OfCode(int code) =>
        code switch
        {
            // ENOSPC, EDQUOT; ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL
            28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) => Unavailability.DiskFull,
            // EROFS; ERROR_WRITE_PROTECT
            30 or unchecked((int)0x80070013) => Unavailability.ReadOnly,
            _ => Unavailability.Passing,
        };
}

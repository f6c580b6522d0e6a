namespace Tallowen.Persistence;

/// <summary>How a save pass treats an input/output failure: retry later, write in place, or just report.</summary>
internal enum FileFailure
{
    Other,
    DiskFull,
    DeviceFailure,
}

/// <summary>Sorts input/output failures by the codes of Windows and of POSIX systems.</summary>
internal static class FileFailures
{
    private const int ErrorHandleDiskFull = unchecked((int)0x80070027);
    private const int ErrorDiskFull = unchecked((int)0x80070070);
    private const int ErrorGenFailure = unchecked((int)0x8007001F);
    private const int PosixNoSpace = 28;
    private const int PosixIo = 5;

    public static FileFailure Classify(IOException e) => e.HResult switch
    {
        ErrorHandleDiskFull or ErrorDiskFull => FileFailure.DiskFull,
        ErrorGenFailure => FileFailure.DeviceFailure,
        PosixNoSpace when !OperatingSystem.IsWindows() => FileFailure.DiskFull,
        PosixIo when !OperatingSystem.IsWindows() => FileFailure.DeviceFailure,
        _ => FileFailure.Other,
    };
}

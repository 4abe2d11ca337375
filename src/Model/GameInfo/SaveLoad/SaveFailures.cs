namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>Tells what a failed file operation means for the player, from the system's error code.</summary>
public static class SaveFailures
{
    // Unix errno values as .NET reports them in HResult, and the Windows codes for the same causes.
    private const int UnixNoSpace = 28;
    private const int UnixReadOnlyFileSystem = 30;
    private const int UnixQuotaExceeded = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public static SaveProblem Classify(Exception e) => e switch
    {
        UnauthorizedAccessException => SaveProblem.FolderNotWritable,
        IOException { HResult: UnixReadOnlyFileSystem or WindowsWriteProtected } => SaveProblem.FolderNotWritable,
        IOException { HResult: UnixNoSpace or UnixQuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => SaveProblem.DiskFull,
        _ => SaveProblem.WriteFailed,
    };

    /// <summary>The failure says nothing about another process: the folder itself cannot take the file.</summary>
    public static bool IsFolderFault(Exception e) => Classify(e) is SaveProblem.FolderNotWritable or SaveProblem.DiskFull;
}

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>Why the game is not being saved right now; each has its own sentence on screen.</summary>
public enum SaveProblem
{
    None,

    /// <summary>Another running copy holds the save; this run never saves. Lasts until restart.</summary>
    AnotherCopy,

    /// <summary>The save file is there but cannot be opened; it is left alone. Lasts until restart.</summary>
    CannotOpen,

    /// <summary>The folder is read-only or forbidden; retried at every save point.</summary>
    FolderNotWritable,

    /// <summary>No space on the disk; retried at every save point.</summary>
    DiskFull,

    /// <summary>Any other write failure; retried at every save point.</summary>
    WriteFailed,
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Runetap.Engine.Platform;

/// <summary>
/// The one way the game writes its files. <see cref="TryReplace"/> writes a whole file next to its place, flushes it
/// to the disk and only then moves it in, so a full disk or a kill leaves the old file whole and no 0-byte temporary
/// behind. <see cref="OpenAppend"/> opens a file every write of which lands at its end, even with a second copy of the
/// game writing the same file. Nothing here throws for a disk or permission fault: callers get the system's message.
/// </summary>
public static partial class DurableFile
{
    /// <summary>
    /// Writes <paramref name="path"/> whole through "{path}.tmp"; false with the reason when it cannot. A target that
    /// already exists and is not a regular file (a device such as /dev/stdout, a pipe) cannot be moved onto: it is
    /// written directly, as the player asked.
    /// </summary>
    public static bool TryReplace(string path, Action<Stream> write, out string reason)
    {
        if (IsExistingNonRegularFile(path))
            return TryWriteDirectly(path, write, out reason);
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            MoveAsideIfNotFile(temp);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            reason = string.Empty;
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            reason = e.Message.TrimEnd('.');
            TryDelete(temp);
            return false;
        }
    }

    public static bool TryReplace(string path, ReadOnlySpan<byte> content, out string reason)
    {
        var copy = content.ToArray();
        return TryReplace(path, stream => stream.Write(copy), out reason);
    }

    private static bool TryWriteDirectly(string path, Action<Stream> write, out string reason)
    {
        try
        {
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
            {
                write(stream);
                stream.Flush();
            }
            reason = string.Empty;
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            reason = e.Message.TrimEnd('.');
            return false;
        }
    }

    // Follows links, so /dev/stdout counts by what it names (a terminal, a pipe, or a file the shell opened, which
    // must be written in place too: a move would leave the shell's file as it was). A folder is moved aside as before.
    private static bool IsExistingNonRegularFile(string path)
    {
        if (path.StartsWith("/dev/", StringComparison.Ordinal) || path.StartsWith("/proc/", StringComparison.Ordinal))
            return File.Exists(path);
        return FileType(path) is { } type && type != RegularFileType && type != DirectoryType;
    }

    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int DirectoryType = 0x4000;

    // The type bits of stat's st_mode, where the layout of the structure is known; null when the path does not exist
    // or the system cannot tell, and the file is then written as a regular one.
    private static int? FileType(string path)
    {
        int? modeOffset = OperatingSystem.IsLinux() ? RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 24,
            Architecture.Arm64 => 16,
            _ => null,
        } : OperatingSystem.IsMacOS() ? 4 : null;
        if (modeOffset is not { } offset)
            return null;
        Span<byte> buffer = stackalloc byte[512];
        try
        {
            if (stat(path, ref MemoryMarshal.GetReference(buffer)) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        int mode = OperatingSystem.IsMacOS() ? BitConverter.ToUInt16(buffer[offset..]) : BitConverter.ToInt32(buffer[offset..]);
        return mode & FileTypeMask;
    }

    /// <summary>Faults of the disk or the folder, as opposed to faults of the program.</summary>
    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    /// <summary>
    /// Opens <paramref name="path"/> to append whole writes to. On Linux and macOS the file is opened for appending by
    /// the system itself, so two copies of the game writing lines to one file interleave them whole.
    /// </summary>
    public static Stream OpenAppend(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (AppendFlags() is { } flags)
        {
            var fd = open(path, flags, Convert.ToInt32("644", 8));
            if (fd < 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                throw errno is 13 or 1 or 30
                    ? new UnauthorizedAccessException($"Access to the path '{path}' is denied ({Marshal.GetPInvokeErrorMessage(errno)})")
                    : new IOException($"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'", errno);
            }
            return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        }
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <summary>Closes a file whose last buffered bytes may fail to go out again (a full disk); never throws.</summary>
    public static void CloseQuietly(IDisposable? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (IsFileFault(e) || e is ObjectDisposedException)
        {
            // What could not be written is lost either way; the file is closed.
        }
    }

    /// <summary>
    /// A directory (or anything else that is not a file) standing where a file of the game goes is renamed
    /// "{path}.not-a-file-N", so writing the file can go on. True when something was moved.
    /// </summary>
    public static bool MoveAsideIfNotFile(string path)
    {
        if (!Directory.Exists(path)) return false;
        var target = path + ".not-a-file";
        for (var n = 2; Directory.Exists(target) || File.Exists(target); n++) target = $"{path}.not-a-file-{n}";
        Directory.Move(path, target);
        return true;
    }

    public static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // A leftover temporary file is removed at the next write.
        }
    }

    // O_WRONLY | O_CREAT | O_APPEND | O_CLOEXEC.
    private static int? AppendFlags()
    {
        if (OperatingSystem.IsLinux()) return 0x1 | 0x40 | 0x400 | 0x80000;
        if (OperatingSystem.IsMacOS()) return 0x1 | 0x200 | 0x8 | 0x1000000;
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, ref byte buffer);
}

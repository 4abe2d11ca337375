using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Runetap.Engine.Platform;

/// <summary>
/// Reads a text file someone named (an import), refusing what is not a plain file or is larger than a bound before
/// reading it whole: a device such as /dev/zero never ends, and a named pipe would block the game until someone
/// writes to it.
/// </summary>
public static partial class BoundedFile
{
    public enum Outcome
    {
        Read,
        NotAFile,
        TooLarge,
        Failed,
    }

    /// <summary>The text of <paramref name="path"/>, or why not (<paramref name="reason"/> holds the system's message on failure).</summary>
    public static Outcome TryReadText(string path, int maxBytes, out string text, out string reason)
    {
        text = string.Empty;
        reason = string.Empty;
        try
        {
            if (Directory.Exists(path)) return Outcome.NotAFile;
            using var stream = OpenWithoutWaiting(path);
            // A pipe or a terminal cannot seek; a device that can (/dev/zero) reports no length yet never ends, which
            // the bounded read below finds out.
            if (!stream.CanSeek) return Outcome.NotAFile;
            var length = stream.Length;
            if (length > maxBytes) return Outcome.TooLarge;
            var buffer = new byte[Math.Min(maxBytes, (int)length) + 1];
            var read = 0;
            while (read < buffer.Length)
            {
                var n = stream.Read(buffer, read, buffer.Length - read);
                if (n == 0) break;
                read += n;
            }
            if (read > length) return length == 0 ? Outcome.NotAFile : Outcome.TooLarge;
            text = Encoding.UTF8.GetString(buffer, 0, read);
            return Outcome.Read;
        }
        catch (Exception e) when (DurableFile.IsFileFault(e) || e is ArgumentException)
        {
            reason = e.Message.TrimEnd('.');
            return Outcome.Failed;
        }
    }

    private static FileStream OpenWithoutWaiting(string path)
    {
        if (NonBlockingReadFlags() is not { } flags)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var fd = open(path, flags);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var message = Marshal.GetPInvokeErrorMessage(errno);
            throw errno switch
            {
                2 => new FileNotFoundException($"Could not find file '{path}' ({message})", path),
                13 or 1 => new UnauthorizedAccessException($"Access to the path '{path}' is denied ({message})"),
                _ => new IOException($"{message} : '{path}'", errno),
            };
        }
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC: opening a named pipe without a writer returns at once.
    private static int? NonBlockingReadFlags()
    {
        if (OperatingSystem.IsLinux()) return 0x800 | 0x80000;
        if (OperatingSystem.IsMacOS()) return 0x4 | 0x1000000;
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}

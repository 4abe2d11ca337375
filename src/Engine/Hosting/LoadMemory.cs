using System.Runtime;
using System.Runtime.InteropServices;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Hands the memory a scene's load used and dropped (painted canvases, glyph bitmaps, content text) back to the
/// system once the scene is open, instead of leaving it to the runtime and the C heap as reserve for the whole run.
/// </summary>
internal static partial class LoadMemory
{
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not glibc: its C heap keeps what it keeps.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}

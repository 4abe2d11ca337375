using System.Runtime;
using System.Runtime.InteropServices;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Hands the memory a scene's load used and dropped (painted canvases, glyph bitmaps, content text) back to the
/// system once the scene is open, instead of leaving it to the runtime and the C heap as reserve for the whole run.
/// From then on the C heap keeps its top: the renderer's draw calls take a few MB of it every frame and free them
/// again, and with glibc's default threshold that top went back to the system and was fetched again each frame
/// (about 30 brk calls and 5 MB of fresh pages a frame, 3 ms of system time). The peak does not change.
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
                _ = MallOpt(TrimThreshold, KeptHeapTop);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not glibc: its C heap keeps what it keeps.
            }
        }
    }

    // glibc's M_TRIM_THRESHOLD, and how much free memory at the top of the C heap stays with the game.
    private const int TrimThreshold = -1;
    private const int KeptHeapTop = 64 << 20;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}

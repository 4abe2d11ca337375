using Raylib_cs;
using Runetap.Engine.Logging;

namespace Runetap.Engine.Audio;

/// <summary>
/// The sound card, if any. Without one Raylib only logs, so readiness is checked here once and every player stays
/// silent (Raylib's own validity checks answer true for sounds that were never created, so they cannot be trusted).
/// A headless run never opens the device.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    private bool _opened;

    public AudioDevice(bool open, Log? log = null)
    {
        if (!open) return;
        if (!HasSoundCard())
        {
            log?.Info("audio: no sound card; the game stays silent");
            return;
        }
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        _opened = IsReady;
        if (!IsReady) log?.Info("audio: no audio device; the game stays silent");
    }

    public bool IsReady { get; private set; }

    /// <summary>Linux lists its sound cards in /proc/asound; with none, opening the device only floods stderr.</summary>
    private static bool HasSoundCard()
    {
        const string cards = "/proc/asound/cards";
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            return File.Exists(cards) && !File.ReadAllText(cards).Contains("no soundcards", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        if (!_opened) return;
        _opened = false;
        IsReady = false;
        Raylib.CloseAudioDevice();
    }
}

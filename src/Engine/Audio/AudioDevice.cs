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
        if (!SoundOutputProbe.MayOpenHere())
        {
            log?.Info("audio: no sound card or sound server; the game stays silent");
            return;
        }
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        _opened = IsReady;
        if (!IsReady) log?.Info("audio: no audio device; the game stays silent");
    }

    public bool IsReady { get; private set; }

    public void Dispose()
    {
        if (!_opened) return;
        _opened = false;
        IsReady = false;
        Raylib.CloseAudioDevice();
    }
}

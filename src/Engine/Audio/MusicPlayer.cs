using Raylib_cs;

namespace Runetap.Engine.Audio;

/// <summary>Plays one clip in a loop (the music). Silent without an audio device.</summary>
public sealed class MusicPlayer(AudioDevice device)
{
    private SoundClip? _clip;
    private float _volume = 1f;

    public SoundClip? Clip => _clip;
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (device.IsReady && _clip is { IsLoaded: true }) Raylib.SetSoundVolume(_clip.FirstVoice(), _volume);
        }
    }

    public void Play(SoundClip clip)
    {
        if (IsPlaying && _clip == clip) return;
        Stop();
        _clip = clip;
        IsPlaying = true;
        if (!device.IsReady) return;
        var sound = clip.FirstVoice();
        Raylib.SetSoundVolume(sound, _volume);
        Raylib.PlaySound(sound);
    }

    public void Stop()
    {
        if (IsPlaying && device.IsReady && _clip is { IsLoaded: true }) Raylib.StopSound(_clip.FirstVoice());
        IsPlaying = false;
    }

    /// <summary>Called once per frame by the host: restarts the clip when it has run out.</summary>
    internal void Update()
    {
        if (!IsPlaying || !device.IsReady || _clip is null) return;
        var sound = _clip.FirstVoice();
        if (!Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
    }
}

using Raylib_cs;

namespace Runetap.Engine.Audio;

/// <summary>Plays one-shot effects over each other. Silent without an audio device.</summary>
public sealed class SoundEffectsPlayer(AudioDevice device)
{
    private float _volume = 1f;

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How many effects were asked for (played or not), for tests of silent runs.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The clip last asked for, for the same tests.</summary>
    public SoundClip? LastClip { get; private set; }

    public void PlayOneShot(SoundClip clip, float volumeScale = 1f)
    {
        PlayCount++;
        LastClip = clip;
        // A clip still being made is skipped: a late effect would only sound out of step.
        if (!device.IsReady || !clip.IsReady) return;
        var voice = clip.NextVoice();
        Raylib.SetSoundVolume(voice, _volume * Math.Clamp(volumeScale, 0f, 1f));
        Raylib.PlaySound(voice);
    }
}

using Runetap.Engine.Audio;

namespace ZuviLibrary.Audio;

/// <summary>
/// The run's music and sound effects, and the player's two switches (sound on/off, music on/off) with their
/// volumes, kept in the settings store. One per run: the host's composition makes it and hands it out. The scene
/// gives it the effects by kind and the music track; with no audio device every call is accepted and nothing is heard.
/// </summary>
public sealed class Audio
{
    private readonly SoundEffectsPlayer _audioSourceSound;
    private readonly MusicPlayer _audioSourceMusic;
    private readonly List<DataAudioClipTypeSound> _listDataAudioClipTypeSounds = [];
    private readonly AudioActivitySettings _audioActivitySettings;
    private SoundClip? _music;

    public Audio(AudioActivitySettings settings, MusicPlayer music, SoundEffectsPlayer sound)
    {
        _audioActivitySettings = settings;
        _audioSourceMusic = music;
        _audioSourceSound = sound;
        IsPlaySound = settings.GetStatusSound();
        IsPlayMusic = settings.GetStatusMusic();
        SoundVolume = settings.GetVolume(AudioActivitySettings.KeySoundVolume);
        MusicVolume = settings.GetVolume(AudioActivitySettings.KeyMusicVolume);
        ApplyVolumes();
        PlayMusic();
    }

    public bool IsPlayMusic { get; private set; }

    public bool IsPlaySound { get; private set; }

    /// <summary>0–100.</summary>
    public int SoundVolume { get; private set; }

    /// <summary>0–100.</summary>
    public int MusicVolume { get; private set; }

    /// <summary>The music track the scene set, if any.</summary>
    public SoundClip? MusicClip => _music;

    public event Action<bool>? SoundStatusChanged;

    public event Action<bool>? MusicStatusChanged;

    public event Action<int>? SoundVolumeChanged;

    public event Action<int>? MusicVolumeChanged;

    /// <summary>The effects by kind (replacing any given before).</summary>
    public void SetSounds(IReadOnlyList<DataAudioClipTypeSound> sounds)
    {
        _listDataAudioClipTypeSounds.Clear();
        _listDataAudioClipTypeSounds.AddRange(sounds);
    }

    /// <summary>The looping music track; it starts if music is on. The same track again carries on where it is.</summary>
    public void SetMusic(SoundClip clip)
    {
        _music = clip;
        PlayMusic();
    }

    public void PlayMusic()
    {
        if (!IsPlayMusic)
        {
            _audioSourceMusic.Stop();
            return;
        }

        if (_music is not null) _audioSourceMusic.Play(_music);
    }

    public void ChangeStatusMusic() => SetStatusMusic(!IsPlayMusic);

    public void ChangeStatusSound() => SetStatusSound(!IsPlaySound);

    public void SetStatusMusic(bool isOn)
    {
        IsPlayMusic = isOn;
        _audioActivitySettings.ChangeStatusMusic(isOn);
        PlayMusic();
        MusicStatusChanged?.Invoke(isOn);
    }

    public void SetStatusSound(bool isOn)
    {
        IsPlaySound = isOn;
        _audioActivitySettings.ChangeStatusSound(isOn);
        SoundStatusChanged?.Invoke(isOn);
    }

    /// <summary>The mute key: both off while either is on, otherwise both on again.</summary>
    public void ToggleAll()
    {
        bool on = !IsPlaySound && !IsPlayMusic;
        SetStatusSound(on);
        SetStatusMusic(on);
    }

    /// <summary>Sets the effects' volume (0–100); <paramref name="store"/> false while a slider is still being dragged.</summary>
    public void SetSoundVolume(int volume, bool store = true)
    {
        SoundVolume = Math.Clamp(volume, 0, AudioActivitySettings.MaxVolume);
        ApplyVolumes();
        if (store) _audioActivitySettings.SaveVolume(AudioActivitySettings.KeySoundVolume, SoundVolume);
        SoundVolumeChanged?.Invoke(SoundVolume);
    }

    /// <summary>Sets the music's volume (0–100); <paramref name="store"/> false while a slider is still being dragged.</summary>
    public void SetMusicVolume(int volume, bool store = true)
    {
        MusicVolume = Math.Clamp(volume, 0, AudioActivitySettings.MaxVolume);
        ApplyVolumes();
        if (store) _audioActivitySettings.SaveVolume(AudioActivitySettings.KeyMusicVolume, MusicVolume);
        MusicVolumeChanged?.Invoke(MusicVolume);
    }

    public void PlaySound(SoundType type)
    {
        if (!IsPlaySound) return;
        var sounds = _listDataAudioClipTypeSounds;
        for (int i = 0; i < sounds.Count; i++)
        {
            if (sounds[i].Type != type) continue;
            if (sounds[i].Clip is { } clip) _audioSourceSound.PlayOneShot(clip);
            return;
        }
    }

    public void PlaySound(SoundClip clip)
    {
        if (IsPlaySound) _audioSourceSound.PlayOneShot(clip);
    }

    // Loudness follows the square of the slider, so its middle sounds like half volume rather than nearly full.
    private void ApplyVolumes()
    {
        float sound = SoundVolume / (float)AudioActivitySettings.MaxVolume;
        float music = MusicVolume / (float)AudioActivitySettings.MaxVolume;
        _audioSourceSound.Volume = sound * sound;
        _audioSourceMusic.Volume = music * music;
    }
}

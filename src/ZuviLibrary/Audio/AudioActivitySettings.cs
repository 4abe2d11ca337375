using Runetap.Engine.Platform;

namespace ZuviLibrary.Audio;

/// <summary>
/// The player's sound and music choices in the settings store: "Sound" and "Music" (1 on, 0 off, written as on
/// the first time they are read), and the two volumes (0–100, full until the player moves a slider).
/// </summary>
public sealed class AudioActivitySettings(SettingsStore store)
{
    public const string KeySound = "Sound";
    public const string KeyMusic = "Music";
    public const string KeySoundVolume = "SoundVolume";
    public const string KeyMusicVolume = "MusicVolume";
    public const int MaxVolume = 100;

    private const string _keySound = KeySound;
    private const string _keyMusic = KeyMusic;

    public bool GetStatusSound() => GetStatusAudio(_keySound);

    public bool GetStatusMusic() => GetStatusAudio(_keyMusic);

    public void ChangeStatusSound(bool isOn) => SaveStatusAudio(_keySound, isOn);

    public void ChangeStatusMusic(bool isOn) => SaveStatusAudio(_keyMusic, isOn);

    public bool GetStatusAudio(string key)
    {
        if (store.TryGetInt(key, out int value)) return value != 0;
        store.SetInt(key, 1);
        return true;
    }

    public void SaveStatusAudio(string key, bool isOn) => store.SetInt(key, isOn ? 1 : 0);

    /// <summary>A stored volume, 0–100 (a value out of range, edited by hand, is brought into it).</summary>
    public int GetVolume(string key) => Math.Clamp(store.GetInt(key, MaxVolume), 0, MaxVolume);

    public void SaveVolume(string key, int volume) => store.SetInt(key, Math.Clamp(volume, 0, MaxVolume));
}

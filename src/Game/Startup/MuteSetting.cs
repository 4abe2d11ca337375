/*
 * Silences music and effects by setting both volumes to 0 and keeping the previous ones in memory,
 * while the settings store holds only the on/off flag. Build it after both players have their own
 * volumes, since the values read then are what unmuting brings back.
 */
using Runetap.Engine.Audio;
using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>The stored mute: both players at volume 0 while on, back to their own volume when off.</summary>
public sealed class MuteSetting
{
    public const string Key = "Muted";

    private readonly SettingsStore _settings;
    private readonly MusicPlayer _music;
    private readonly SoundEffectsPlayer _effects;
    private float _musicVolume;
    private float _effectsVolume;

    public MuteSetting(SettingsStore settings, MusicPlayer music, SoundEffectsPlayer effects)
    {
        _settings = settings;
        _music = music;
        _effects = effects;
        _musicVolume = music.Volume;
        _effectsVolume = effects.Volume;
        if (IsMuted) Apply(true);
    }

    public bool IsMuted => _settings.GetInt(Key) != 0;

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<bool>? Changed;

    public void Toggle()
    {
        var muted = !IsMuted;
        // Stored before the event, so a Changed handler that reads IsMuted sees the new state.
        _settings.SetInt(Key, muted ? 1 : 0);
        Apply(muted);
        Changed?.Invoke(muted);
    }

    private void Apply(bool muted)
    {
        if (muted)
        {
            // Must be read before the zeroes below. Muting twice in a row would remember 0, so
            // Apply(true) belongs only to a change from unmuted.
            _musicVolume = _music.Volume;
            _effectsVolume = _effects.Volume;
            _music.Volume = 0f;
            _effects.Volume = 0f;
        }
        else
        {
            _music.Volume = _musicVolume;
            _effects.Volume = _effectsVolume;
        }
    }
}

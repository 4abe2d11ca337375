/*
 * Converts between slider positions from 0 to 1 and whole volumes from 0 to
 * AudioActivitySettings.MaxVolume. Slider events go to Audio, and Audio's volume events come back
 * to ShowSound and ShowMusic, which set a slider and its number together. Construct must run
 * before the component is enabled, because OnEnable subscribes to Audio and reads both volumes.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Audio;

/// <summary>
/// The panel's two volume sliders and their numbers. Dragging changes what is heard at once; the value is stored
/// when the slider is let go, so a drag writes the settings file once.
/// </summary>
public sealed class AudioVolumeDisplay : Component
{
    // "0" … "100", made once, so dragging builds no text.
    private static readonly string[] Numbers = MakeNumbers();

    private Audio _audio = null!;
    private bool _listening;

    public required Slider SoundSlider { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Text SoundValue { get; init; }
    public required Text MusicValue { get; init; }

    public void Construct(Audio audio) => _audio = audio;

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            SoundSlider.ValueChanged += DragSound;
            SoundSlider.Committed += StoreSound;
            MusicSlider.ValueChanged += DragMusic;
            MusicSlider.Committed += StoreMusic;
            _audio.SoundVolumeChanged += ShowSound;
            _audio.MusicVolumeChanged += ShowMusic;
        }

        // Catches up with volumes changed while the handlers were detached.
        ShowSound(_audio.SoundVolume);
        ShowMusic(_audio.MusicVolume);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        SoundSlider.ValueChanged -= DragSound;
        SoundSlider.Committed -= StoreSound;
        MusicSlider.ValueChanged -= DragMusic;
        MusicSlider.Committed -= StoreMusic;
        _audio.SoundVolumeChanged -= ShowSound;
        _audio.MusicVolumeChanged -= ShowMusic;
    }

    /// <summary>
    /// Rounds to the nearest step where a plain cast would cut off: with a maximum of 100, 0.678
    /// gives 68, not 67.
    /// </summary>
    private static int ToVolume(float value) => (int)MathF.Round(value * AudioActivitySettings.MaxVolume);

    private void DragSound(float value) => _audio.SetSoundVolume(ToVolume(value), store: false);

    private void StoreSound(float value) => _audio.SetSoundVolume(ToVolume(value));

    private void DragMusic(float value) => _audio.SetMusicVolume(ToVolume(value), store: false);

    private void StoreMusic(float value) => _audio.SetMusicVolume(ToVolume(value));

    private void ShowSound(int volume)
    {
        // The setter without notification is used because ValueChanged leads to DragSound, which
        // would call Audio again. The float cast avoids integer division, which would turn 50 of
        // 100 into 0 instead of 0.5.
        SoundSlider.SetValueWithoutNotify(volume / (float)AudioActivitySettings.MaxVolume);
        // The volume is the index, so it must lie between 0 and MaxVolume; any other value throws.
        SoundValue.Value = Numbers[volume];
    }

    private void ShowMusic(int volume)
    {
        MusicSlider.SetValueWithoutNotify(volume / (float)AudioActivitySettings.MaxVolume);
        MusicValue.Value = Numbers[volume];
    }

    private static string[] MakeNumbers()
    {
        // One longer than the maximum, because 0 and MaxVolume are both valid volumes.
        var numbers = new string[AudioActivitySettings.MaxVolume + 1];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        return numbers;
    }
}

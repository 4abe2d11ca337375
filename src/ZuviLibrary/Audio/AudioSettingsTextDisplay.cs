/*
 * Writes the on or off word of the sound and music settings into two text elements. A setting
 * change arrives through the events of AudioSettingsDisplay and a language change through
 * ChangeLocalization; both end in ShowSound and ShowMusic, which look the word up by key.
 * Construct must run before the component is enabled, because OnEnable uses both references it
 * sets.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.Audio;

/// <summary>The panel's "on"/"off" words of the sound and music settings, in the current language.</summary>
public sealed class AudioSettingsTextDisplay : Component, ILocalizationItem
{
    private const string _soundOn = "SOUND.ON";
    private const string _soundOff = "SOUND.OFF";
    private const string _musicOn = "MUSIC.ON";
    private const string _musicOff = "MUSIC.OFF";

    private Localization.Localization _localization = null!;
    private Audio _audio = null!;
    private bool _listening;

    public required AudioSettingsDisplay AudioSettingsDisplay { get; init; }
    public required Text TmpStatusSound { get; init; }
    public required Text TmpStatusMusic { get; init; }

    public void Construct(Localization.Localization localization, Audio audio)
    {
        _localization = localization;
        _audio = audio;
    }

    public void ChangeLocalization()
    {
        ShowSound(_audio.IsPlaySound);
        ShowMusic(_audio.IsPlayMusic);
    }

    protected override void OnEnable()
    {
        // The flag pairs each subscription with one removal, so a repeated enable cannot make one
        // change run a handler twice.
        if (!_listening)
        {
            _listening = true;
            AudioSettingsDisplay.OnChangeActivitySound += ShowSound;
            AudioSettingsDisplay.OnChangeActivityMusic += ShowMusic;
            _localization.Register(this);
        }

        // Runs on every enable, since a setting or language changed while this was disabled
        // reached no handler here.
        ChangeLocalization();
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        AudioSettingsDisplay.OnChangeActivitySound -= ShowSound;
        AudioSettingsDisplay.OnChangeActivityMusic -= ShowMusic;
        _localization.Unregister(this);
    }

    private void ShowSound(bool isOn) => TmpStatusSound.Value = _localization.GetValue(isOn ? _soundOn : _soundOff) ?? string.Empty;

    private void ShowMusic(bool isOn) => TmpStatusMusic.Value = _localization.GetValue(isOn ? _musicOn : _musicOff) ?? string.Empty;
}

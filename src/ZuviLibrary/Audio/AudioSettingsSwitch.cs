using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace ZuviLibrary.Audio;

/// <summary>Keeps the panel's two on/off switches on the sound and music settings.</summary>
public sealed class AudioSettingsSwitch : Component
{
    private bool _listening;

    public required AudioSettingsDisplay AudioSettingsDisplay { get; init; }
    public required Switch SwitchSound { get; init; }
    public required Switch SwitchMusic { get; init; }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            AudioSettingsDisplay.OnChangeActivitySound += SetSound;
            AudioSettingsDisplay.OnChangeActivityMusic += SetMusic;
        }

        // A change made while the panel was hidden (the mute key) was not heard.
        SetSound(AudioSettingsDisplay.IsPlaySound);
        SetMusic(AudioSettingsDisplay.IsPlayMusic);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        AudioSettingsDisplay.OnChangeActivitySound -= SetSound;
        AudioSettingsDisplay.OnChangeActivityMusic -= SetMusic;
    }

    private void SetSound(bool isOn) => SwitchSound.TrySetState(isOn);

    private void SetMusic(bool isOn) => SwitchMusic.TrySetState(isOn);
}

using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Audio;

/// <summary>
/// The sound and music buttons of the settings panel. A press switches the setting; every change, from these
/// buttons or elsewhere (the mute key), is passed on to the panel's switches and texts.
/// </summary>
public sealed class AudioSettingsDisplay : Component
{
    private Audio _audio = null!;
    private bool _listening;

    public required Button SwitchSoundButton { get; init; }
    public required Button SwitchMusicButton { get; init; }

    public event Action<bool>? OnChangeActivitySound;
    public event Action<bool>? OnChangeActivityMusic;

    public bool IsPlaySound => _audio.IsPlaySound;
    public bool IsPlayMusic => _audio.IsPlayMusic;

    public void Construct(Audio audio) => _audio = audio;

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        SwitchSoundButton.Clicked += _audio.ChangeStatusSound;
        SwitchMusicButton.Clicked += _audio.ChangeStatusMusic;
        _audio.SoundStatusChanged += RaiseSound;
        _audio.MusicStatusChanged += RaiseMusic;
    }

    protected override void Start()
    {
        RaiseSound(_audio.IsPlaySound);
        RaiseMusic(_audio.IsPlayMusic);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        SwitchSoundButton.Clicked -= _audio.ChangeStatusSound;
        SwitchMusicButton.Clicked -= _audio.ChangeStatusMusic;
        _audio.SoundStatusChanged -= RaiseSound;
        _audio.MusicStatusChanged -= RaiseMusic;
    }

    private void RaiseSound(bool isOn) => OnChangeActivitySound?.Invoke(isOn);

    private void RaiseMusic(bool isOn) => OnChangeActivityMusic?.Invoke(isOn);
}

using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>An on/off row of the settings dialog: key hints, say. A press switches it and shows the new state.</summary>
public abstract class SettingToggleButton : Component
{
    private bool _listening;

    public required Button Button { get; init; }
    public required LocalizedText Current { get; init; }

    protected abstract bool IsOn { get; }
    protected abstract void Toggle();
    protected abstract void Listen(Action<bool> changed, bool on);

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            Button.Clicked += Toggle;
            Listen(Show, true);
        }

        Show(IsOn);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Button.Clicked -= Toggle;
        Listen(Show, false);
    }

    private void Show(bool _) => Current.SetKey(IsOn ? "settings.on" : "settings.off");
}

/// <summary>The row of one stored on/off choice.</summary>
public abstract class OnOffSettingButton<TSetting> : SettingToggleButton where TSetting : OnOffSetting
{
    private TSetting _setting = null!;

    public void Construct(TSetting setting) => _setting = setting;

    protected override bool IsOn => _setting.IsOn;
    protected override void Toggle() => _setting.Toggle();

    protected override void Listen(Action<bool> changed, bool on)
    {
        if (on) _setting.Changed += changed;
        else _setting.Changed -= changed;
    }
}

/// <summary>Key hints on the menu's buttons, on or off.</summary>
public sealed class KeyHintsButton : OnOffSettingButton<KeyHintsSetting>;

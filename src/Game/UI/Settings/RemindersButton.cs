using Runetap.Engine.Nodes;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Hotkeys;

namespace Runetap.Game.UI.Settings;

/// <summary>Reminders while the game is in the background, on or off.</summary>
public sealed class RemindersButton : SettingToggleButton
{
    private RemindersSetting _setting = null!;

    public void Construct(RemindersSetting setting) => _setting = setting;

    protected override bool IsOn => _setting.IsOn;
    protected override void Toggle() => _setting.Toggle();

    protected override void Listen(Action<bool> changed, bool on)
    {
        if (on) _setting.Changed += changed;
        else _setting.Changed -= changed;
    }

    /// <summary>The reminders row of the settings dialog, beside the music row.</summary>
    public static RemindersButton AddRow(Node body, ScreenResources resources)
    {
        var row = SettingsRows.Toggle(body, "RemindersSetting", "settings.reminders", SettingsRows.Right, SettingsRows.MusicTop, resources);
        return row.Button.Node.AddComponent(new RemindersButton { Button = row.Button, Current = row.Current });
    }
}

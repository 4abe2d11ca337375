using Runetap.Engine.Nodes;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Hotkeys;

namespace Runetap.Game.UI.Settings;

/// <summary>Reminders while the game is in the background, on or off.</summary>
public sealed class RemindersButton : OnOffSettingButton<RemindersSetting>
{
    /// <summary>The reminders row of the settings dialog, beside the music row.</summary>
    public static RemindersButton AddRow(Node body, ScreenResources resources)
    {
        var row = SettingsRows.Toggle(body, "RemindersSetting", "settings.reminders", SettingsRows.Right, SettingsRows.MusicTop, resources);
        return row.Button.Node.AddComponent(new RemindersButton { Button = row.Button, Current = row.Current });
    }
}

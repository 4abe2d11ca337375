using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>Whether reminders are shown while the game is in the background.</summary>
public sealed class RemindersSetting(SettingsStore settings) : OnOffSetting(settings, Key)
{
    public const string Key = "Reminders";
}

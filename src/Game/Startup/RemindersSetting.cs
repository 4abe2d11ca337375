using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>Whether reminders are shown while the game is in the background; on until the player turns them off.</summary>
public sealed class RemindersSetting(SettingsStore settings)
{
    public const string Key = "Reminders";

    public bool IsOn => settings.GetInt(Key, 1) != 0;

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<bool>? Changed;

    public void Toggle()
    {
        settings.SetInt(Key, IsOn ? 0 : 1);
        Changed?.Invoke(IsOn);
    }
}

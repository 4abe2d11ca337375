using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>A player's on/off choice kept in the settings store under its key; on until the player turns it off.</summary>
public abstract class OnOffSetting(SettingsStore settings, string key)
{
    public bool IsOn => settings.GetInt(key, 1) != 0;

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<bool>? Changed;

    public void Toggle()
    {
        settings.SetInt(key, IsOn ? 0 : 1);
        Changed?.Invoke(IsOn);
    }
}

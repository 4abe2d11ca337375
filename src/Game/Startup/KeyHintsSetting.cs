using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>Whether the menu's buttons show the letter of their key; on until the player turns it off.</summary>
public sealed class KeyHintsSetting(SettingsStore settings)
{
    public const string Key = "KeyHints";

    public bool IsShown => settings.GetInt(Key, 1) != 0;

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<bool>? Changed;

    public void Toggle()
    {
        settings.SetInt(Key, IsShown ? 0 : 1);
        Changed?.Invoke(IsShown);
    }
}

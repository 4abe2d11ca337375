using Runetap.Engine.Platform;

namespace Runetap.Game.Analytics;

/// <summary>Whether the game keeps its local event log; on until the player turns it off.</summary>
public sealed class AnalyticsSetting(SettingsStore settings)
{
    public const string Key = "Analytics";

    public bool IsOn => settings.GetInt(Key, 1) != 0;

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<bool>? Changed;

    public void Toggle()
    {
        settings.SetInt(Key, IsOn ? 0 : 1);
        Changed?.Invoke(IsOn);
    }
}

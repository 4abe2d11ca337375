using Runetap.Engine.Platform;
using ZuviLibrary.Localization;

namespace Runetap.Game.Startup;

/// <summary>The language choice kept in the player's settings store.</summary>
public sealed class SettingsLocalizationStorage(SettingsStore settings) : ILocalizationStorage
{
    public bool TryGetInt(string key, out int value) => settings.TryGetInt(key, out value);

    public void SetInt(string key, int value) => settings.SetInt(key, value);
}

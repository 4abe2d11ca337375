using Runetap.Engine.Platform;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field;

/// <summary>The language choice kept in the game's settings store.</summary>
public sealed class SettingsLocalizationStorage(SettingsStore settings) : ILocalizationStorage
{
    public bool TryGetInt(string key, out int value) => settings.TryGetInt(key, out value);

    public void SetInt(string key, int value) => settings.SetInt(key, value);
}

using ZuviLibrary.Localization;

namespace Runetap.Game.Field;

/// <summary>Keeps the language choice for this run only, when no settings store is at hand (tests, tools).</summary>
public sealed class MemoryLocalizationStorage : ILocalizationStorage
{
    private readonly Dictionary<string, int> _values = new();

    public bool TryGetInt(string key, out int value) => _values.TryGetValue(key, out value);

    public void SetInt(string key, int value) => _values[key] = value;
}

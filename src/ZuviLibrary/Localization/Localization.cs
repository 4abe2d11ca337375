/*
 * Holds the texts of one language in a dictionary and tells listeners when the language changes.
 * The constructor takes the stored language, or on a first start one derived from the device, and
 * passes it to SetLanguage. That loads the table, raises OnChangeLanguage, calls the registered
 * items and stores the choice, in this order, because listeners read the new texts through
 * GetValue while they are being told.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Runetap.Model.Common;

namespace ZuviLibrary.Localization;

/// <summary>
/// The game's texts in the current language. The composition root makes one and registers it as
/// <see cref="ILocalization"/>; everything that shows text is handed it. Without language tables (an empty text
/// source) it shows the keys.
/// </summary>
public sealed class Localization : ILocalization
{
    private const string _keyLanguage = "Language";
    private static readonly CompositeFormat _resourcePath = CompositeFormat.Parse("Localization/{0}");

    private readonly Dictionary<string, string> _listLocalizationValues = new(StringComparer.Ordinal);
    private readonly List<ILocalizationItem> _items = new();
    private readonly ILocalizationStorage _storage;
    private readonly ITextResourceSource _resources;
    private readonly Action<string> _log;

    public Localization(ILocalizationStorage storage, ITextResourceSource resources, SystemLanguage deviceLanguage, Action<string>? log = null)
    {
        _storage = storage;
        _resources = resources;
        _log = log ?? (_ => { });
        if (!_storage.TryGetInt(_keyLanguage, out int stored))
        {
            // A Belarusian device starts in Russian and a German one in English, which is stored
            // as 10.
            stored = (int)SystemLanguages.FirstStartChoice(deviceLanguage);
            _storage.SetInt(_keyLanguage, stored);
        }

        SetLanguage((SystemLanguage)stored);
    }

    // Texts join as they are shown and leave as they are hidden: hundreds of them, in a list changed in place.
    private readonly HandlerList<ILocalization> _languageHandlers = new();

    public event Action<ILocalization>? OnChangeLanguage
    {
        add => _languageHandlers.Add(value);
        remove => _languageHandlers.Remove(value);
    }

    public SystemLanguage Language { get; private set; }

    public char DecimalSeparator => SystemLanguages.DecimalSeparator(Language);

    public char GroupSeparator => SystemLanguages.GroupSeparator(Language);

    public void SetLanguage(SystemLanguage language)
    {
        Language = language;
        // Emptied first, so a key the new table lacks falls back to the key itself and not to the
        // previous language's text.
        _listLocalizationValues.Clear();
        LoadTable(language);
        _languageHandlers.Raise(this);
        // Runs backwards so an item may unregister itself during its call. The bounds check covers
        // larger removals: if the call at index 2 of three items removes two, index 1 is skipped
        // and index 0 still runs.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (i < _items.Count)
            {
                _items[i].ChangeLocalization();
            }
        }

        _storage.SetInt(_keyLanguage, (int)language);
    }

    public string? GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        // LoadTable lowers its keys the same way, so "SOUND.ON" finds an entry written as
        // "Sound.On" although the dictionary compares ordinally.
        string lower = key.ToLowerInvariant();
        if (_listLocalizationValues.TryGetValue(lower, out string? value))
        {
            return value;
        }

        _log("Localization: no text for key " + lower);
        return lower;
    }

    /// <summary>Scene objects that rebuild their texts themselves register here while they live.</summary>
    public void Register(ILocalizationItem item)
    {
        // An item registered twice is still called once per change, and one Unregister removes it
        // completely.
        if (!_items.Contains(item))
        {
            _items.Add(item);
        }
    }

    public void Unregister(ILocalizationItem item) => _items.Remove(item);

    private void LoadTable(SystemLanguage language)
    {
        // The enum member's name is part of the path, so English reads "Localization/English";
        // renaming a member changes which resource is looked for.
        string path = string.Format(CultureInfo.InvariantCulture, _resourcePath, language.ToString());
        string? json = _resources.LoadText(path);
        if (json is null)
        {
            _log("Localization: no language table at " + path);
            return;
        }

        ListHolder<NodeLocalization>? table;
        try
        {
            table = JsonSerializer.Deserialize(json, LocalizationJsonContext.Default.ListHolderNodeLocalization);
        }
        catch (JsonException e)
        {
            _log("Localization: the language table " + path + " cannot be read (" + e.Message + "); keys are shown instead");
            return;
        }

        // Reached with null when the JSON is the literal null or has no Values list; the
        // dictionary then stays empty and lookups return keys.
        if (table?.Values is null)
        {
            return;
        }

        foreach (NodeLocalization node in table.Values)
        {
            if (node?.Key is not null)
            {
                // Assigning through the indexer lets the last of several equal keys win, where Add
                // would throw. A null value becomes an empty text, which GetValue returns as
                // found.
                _listLocalizationValues[node.Key.ToLowerInvariant()] = node.Value ?? string.Empty;
            }
        }
    }
}

/*
 * Keeps the localisation's storage and text tables in dictionaries, so tests can preset a language
 * or a table and read back what was stored without touching disk.
 */
using ZuviLibrary.Localization;

namespace ZuviLibrary.Tests.Localization;

internal sealed class MemoryStorage : ILocalizationStorage
{
    public Dictionary<string, int> Values { get; } = new();

    public bool TryGetInt(string key, out int value) => Values.TryGetValue(key, out value);

    public void SetInt(string key, int value) => Values[key] = value;
}

internal sealed class MemoryTexts : ITextResourceSource
{
    public Dictionary<string, string> Files { get; } = new();

    /// <summary>
    /// A path without an entry gives null instead of throwing, which lets a test present a language
    /// that has no table. Paths must match in case.
    /// </summary>
    public string? LoadText(string path) => Files.TryGetValue(path, out string? text) ? text : null;

    public static MemoryTexts WithTables() => new()
    {
        Files =
        {
            ["Localization/English"] = """{"Values":[{"Key":"Boss.Fight","Value":"Fight!"},{"Key":"short.second","Value":"s"},{"Key":"Boss.Wave","Value":"Wave {0}"}]}""",
            ["Localization/Russian"] = """{"Values":[{"Key":"Boss.Fight","Value":"В бой!"},{"Key":"short.second","Value":"с"},{"Key":"Boss.Wave","Value":"Волна {0}"}]}""",
        },
    };
}

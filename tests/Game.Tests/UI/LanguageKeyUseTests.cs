using System.Text.Json;
using System.Text.RegularExpressions;
using Runetap.Game.Art;
using Runetap.Game.Shop;

namespace Runetap.Game.Tests.UI;

/// <summary>
/// Every key the game's code and content ask the language tables for is in both tables, and every key in them is
/// asked for somewhere: a missing key shows as a raw key on the screen, a key nothing asks for is a text a translator
/// keeps up for nobody. (Both tables having the same keys is <see cref="GlossaryTests"/>'.)
/// </summary>
public sealed partial class LanguageKeyUseTests
{
    private static readonly Dictionary<string, string> English = Glossary.Table("English");

    // The fields of the content files that name a text of the language tables.
    private static readonly string[] KeyFields = ["Name", "Description", "CurrentDescription", "KeyLocTitle", "KeyLocText"];

    // Key-shaped texts of the code that are no keys. Picture ids are not listed: the game's own picture tables
    // tell them apart.
    private static readonly string[] FileExtensions = [".json", ".jsonl", ".zuvi", ".lock", ".png", ".log", ".ttf"];
    private static readonly string[] StoreProductIds = [DisableAdsOfferShopItem.ProductId];

    // What a key looks like in code: lower-case words joined by dots ("shop.line.gems.name").
    [GeneratedRegex(@"""([a-z][a-z0-9_]*(?:\.[a-z0-9_]+)+)""")]
    private static partial Regex KeyLiteral();

    [GeneratedRegex(@"""((?:[^""\\\r\n]|\\.)*)""")]
    private static partial Regex AnyLiteral();

    [Fact]
    public void Every_key_the_code_and_the_content_ask_for_is_in_both_tables()
    {
        var russian = Glossary.Table("Russian");
        using var pictures = new GamePictures(paint: false);
        pictures.Publish();
        LogoPicture.Register(pictures.Sprites, paint: false);

        var asked = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (file, line) in CodeLines())
            foreach (Match m in KeyLiteral().Matches(line))
            {
                var text = m.Groups[1].Value;
                if (pictures.Sprites.Contains(text) || StoreProductIds.Contains(text)
                    || FileExtensions.Any(e => text.EndsWith(e, StringComparison.Ordinal)))
                    continue;
                asked.Add($"{text} ({Path.GetFileName(file)})");
            }
        foreach (var (file, field, value) in ContentStrings())
            if (KeyFields.Contains(field) && value.Length > 0)
                asked.Add($"{value.ToLowerInvariant()} ({Path.GetFileName(file)})");

        Assert.NotEmpty(asked);
        string[] missingInEnglish = [.. asked.Where(a => !English.ContainsKey(KeyOf(a)))];
        string[] missingInRussian = [.. asked.Where(a => !russian.ContainsKey(KeyOf(a)))];
        Assert.True(missingInEnglish.Length == 0, "Not in the English table: " + string.Join(", ", missingInEnglish));
        Assert.True(missingInRussian.Length == 0, "Not in the Russian table: " + string.Join(", ", missingInRussian));
    }

    [Fact]
    public void Every_key_of_the_tables_is_asked_for_by_the_code_or_the_content()
    {
        // The tables are read in lower case, so "MUSIC.ON" in code asks for "music.on".
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (_, line) in CodeLines())
            foreach (Match m in AnyLiteral().Matches(line))
                used.Add(m.Groups[1].Value.ToLowerInvariant());
        foreach (var (_, _, value) in ContentStrings())
            used.Add(value.ToLowerInvariant());

        string[] unused = [.. English.Keys.Where(k => !used.Contains(k.ToLowerInvariant())).Order(StringComparer.Ordinal)];
        Assert.True(unused.Length == 0, "Nothing asks for: " + string.Join(", ", unused));
    }

    private static string KeyOf(string asked) => asked[..asked.IndexOf(" (", StringComparison.Ordinal)];

    // The game's source lines, comments left out: a key named in a comment asks for nothing.
    private static IEnumerable<(string File, string Line)> CodeLines()
    {
        var src = Glossary.RepositoryFile("src");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(src, file).Replace('\\', '/');
            if (relative.Contains("/bin/", StringComparison.Ordinal) || relative.Contains("/obj/", StringComparison.Ordinal))
                continue;
            foreach (var line in File.ReadLines(file))
            {
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
                    continue;
                yield return (file, line);
            }
        }
    }

    // Every string of the content files (the language tables themselves aside), with the field it stands in.
    private static IEnumerable<(string File, string Field, string Value)> ContentStrings()
    {
        var content = Glossary.RepositoryFile("src", "Game", "Content");
        var tables = Path.Combine(content, "Localization");
        foreach (var file in Directory.EnumerateFiles(content, "*.json", SearchOption.AllDirectories))
        {
            if (file.StartsWith(tables, StringComparison.Ordinal))
                continue;
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var found = new List<(string, string)>();
            Collect(document.RootElement, "", found);
            foreach (var (field, value) in found)
                yield return (file, field, value);
        }
    }

    private static void Collect(JsonElement element, string field, List<(string Field, string Value)> found)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                    Collect(member.Value, member.Name, found);
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    Collect(item, field, found);
                break;
            case JsonValueKind.String:
                found.Add((field, element.GetString()!));
                break;
        }
    }
}

/*
 * Reads the glossary's Markdown table into search patterns and uses them to check pairs of
 * language tables. Load finds the document from the repository root and hands its lines to Parse,
 * which tests can also call with lines of their own. Inconsistencies compares the two texts of a
 * key, while ForbiddenWords looks at each table separately. Both yield readable messages lazily,
 * and an empty sequence means that nothing was found.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Runetap.Game.Tests.UI;

/// <summary>The term table of docs/glossary.md and the checks the language tables are held to.</summary>
internal sealed class Glossary
{
    private Glossary(IReadOnlyList<Term> terms) => Terms = terms;

    public IReadOnlyList<Term> Terms { get; }

    /// <summary>
    /// Holds one table row. English stays as plain forms and the other columns become patterns;
    /// Line keeps the row as written, so that a message can quote it.
    /// </summary>
    public sealed record Term(string[] English, Regex[] Russian, Regex[] NotEnglish, Regex[] NotRussian, string Line);

    /// <summary>
    /// Climbs from the test's output folder until a folder holds Runetap.slnx, so the result does
    /// not depend on the working directory. If the top of the drive is reached first, the assertion
    /// fails.
    /// </summary>
    public static string RepositoryFile(params string[] parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Runetap.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine([folder.FullName, .. parts]);
    }

    public static Glossary Load() => Parse(File.ReadAllLines(RepositoryFile("docs", "glossary.md")));

    public static Glossary Parse(IEnumerable<string> lines)
    {
        var terms = new List<Term>();
        foreach (var line in lines)
        {
            if (!line.StartsWith('|') || line.StartsWith("|---", StringComparison.Ordinal)) continue;
            // Trimming the bars takes off only the outer ones. In "| Lv. | ур. | | |" it stops at
            // the space before the last bar, so the two empty cells still count and the row has
            // four.
            var cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            // The header and rows of any other width are passed over without an error.
            if (cells.Length != 4 || cells[0] == "English") continue;
            terms.Add(new Term(
                List(cells[0]),
                List(cells[1]).Select(RussianStem).ToArray(),
                List(cells[2]).Select(EnglishWord).ToArray(),
                List(cells[3]).Select(RussianStem).ToArray(),
                line));
        }

        return new Glossary(terms);
    }

    /// <summary>Key → text of a shipped language table.</summary>
    public static Dictionary<string, string> Table(string language)
    {
        var path = RepositoryFile("src", "Game", "Content", "Localization", language + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        // Keys differ by case. If a key occurs twice in the file, the later text replaces the
        // earlier one.
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var node in doc.RootElement.GetProperty("Values").EnumerateArray())
            table[node.GetProperty("Key").GetString()!] = node.GetProperty("Value").GetString()!;
        return table;
    }

    /// <summary>Keys whose English text uses a term while the Russian text lacks the term's word.</summary>
    public IEnumerable<string> Inconsistencies(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> russian)
    {
        foreach (var (key, text) in english)
        {
            // A key without a translation is passed over here; comparing the key sets is a
            // separate test.
            if (!russian.TryGetValue(key, out var translation)) continue;
            foreach (var term in Terms)
            {
                // One matching English form brings the term into play, and one matching Russian
                // stem then satisfies it. "Lv. 5" with "Уровень 5" is reported, because the stem
                // "ур." needs its dot.
                if (!term.English.Any(form => EnglishWord(form).IsMatch(text))) continue;
                if (!term.Russian.Any(stem => stem.IsMatch(translation)))
                    yield return $"{key}: \"{text}\" / \"{translation}\" lacks {term.Line}";
            }
        }
    }

    /// <summary>Texts that use a word the glossary rules out.</summary>
    public IEnumerable<string> ForbiddenWords(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> russian)
    {
        // Texts are not paired by key here, so a word is reported whatever the other language
        // says. The message shows the search pattern, not the word as it stands in the text.
        foreach (var term in Terms)
        {
            foreach (var (key, text) in english)
                foreach (var word in term.NotEnglish.Where(w => w.IsMatch(text)))
                    yield return $"{key}: \"{text}\" uses {word}";
            foreach (var (key, text) in russian)
                foreach (var word in term.NotRussian.Where(w => w.IsMatch(text)))
                    yield return $"{key}: \"{text}\" uses {word}";
        }
    }

    /// <summary>
    /// An empty cell gives an empty array, so a row with nothing in a "Not in" column forbids
    /// nothing there.
    /// </summary>
    private static string[] List(string cell) =>
        cell.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Matches whole words only, so "skill" is not found in "Skillful". The lookarounds also work
    /// for forms that end in a sign, such as "Lv.", where a word boundary after the dot would fail
    /// before a space.
    /// </summary>
    private static Regex EnglishWord(string form) =>
        new(@"(?<!\w)" + Regex.Escape(form) + @"(?!\w)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Only the start of the stem is fixed, leaving Russian endings free. In a stem of several
    /// words each may have its own ending, but they must be neighbours: "урон касани" matches "Урон
    /// касания" and not "Урон от касания".
    /// </summary>
    private static Regex RussianStem(string stem) =>
        new(@"(?<!\w)" + string.Join(@"\w*\s+", stem.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Regex.Escape)),
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}

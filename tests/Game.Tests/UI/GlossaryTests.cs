/*
 * Holds the English and Russian tables to the glossary and to a few rules of spelling. Tests on
 * the real tables collect the offending entries and expect none, so a failure lists the keys and
 * texts to correct. The Glossary checks are themselves tried on SmallGlossary with single pairs of
 * texts whose verdict is known.
 */
namespace Runetap.Game.Tests.UI;

/// <summary>The language tables use the glossary's one word for each thing.</summary>
public sealed class GlossaryTests
{
    /// <summary>
    /// Both tables are loaded once for the class and only read by the tests.
    /// </summary>
    private static readonly Dictionary<string, string> English = Glossary.Table("English");
    private static readonly Dictionary<string, string> Russian = Glossary.Table("Russian");

    [Fact]
    public void Both_tables_have_the_same_keys()
    {
        // Except works one way only, so the difference is taken in both directions.
        Assert.Empty(English.Keys.Except(Russian.Keys));
        Assert.Empty(Russian.Keys.Except(English.Keys));
    }

    [Fact]
    public void Every_term_keeps_its_russian_word()
    {
        var glossary = Glossary.Load();
        // Without this, a glossary from which no row could be parsed would pass the next check
        // with nothing compared.
        Assert.NotEmpty(glossary.Terms);
        Assert.Empty(glossary.Inconsistencies(English, Russian));
    }

    [Fact]
    public void No_table_uses_a_ruled_out_synonym() =>
        Assert.Empty(Glossary.Load().ForbiddenWords(English, Russian));

    /// <summary>
    /// The pattern holds both the Latin x and the Cyrillic х, which look alike. It finds the letter
    /// before or after a digit or a placeholder, as in "x{0}" or "2x", but not inside a word such
    /// as "max2".
    /// </summary>
    [Fact]
    public void Multipliers_are_written_with_the_times_sign()
    {
        // "x1.1" reads as a letter; a multiplier is "×1.1".
        var letterX = new System.Text.RegularExpressions.Regex(@"(?<!\w)[xх](\{\d\}|\d)|(\{\d\}|\d)[xх](?!\w)");
        Assert.Empty(English.Concat(Russian).Where(e => letterX.IsMatch(e.Value)).Select(e => e.Key + ": " + e.Value));
    }

    [Fact]
    public void A_percent_sign_follows_its_number_in_both_tables()
    {
        // One style in a list of bonuses: "+84%" beside "+1680 %" reads as two kinds of figure.
        var spaced = new System.Text.RegularExpressions.Regex(@"(\{\d\}|\d)\s+%");
        Assert.Empty(English.Concat(Russian).Where(e => spaced.IsMatch(e.Value)).Select(e => e.Key + ": " + e.Value));
    }

    /// <summary>
    /// Includes the header and the separator row, so parsing must skip them here as it does in the
    /// real document.
    /// </summary>
    private static readonly string[] SmallGlossary =
    [
        "| English | Russian | Not in English | Not in Russian |",
        "|---|---|---|---|",
        "| tap damage | урон касани | | урон касанием, урон от касани |",
        "| skill, skills | навык | | умени |",
        "| chaos orb, chaos orbs | сфер хаос | | |",
        "| Lv. | ур. | | |",
        "| milestone | рубеж | mark | |",
    ];

    /// <summary>
    /// The cases cover each kind of verdict. "Skillful" brings no term into play, "Уровень" lacks
    /// the stem "ур.", and "next mark" is caught only as a ruled-out word, since "milestone" does
    /// not occur in it.
    /// </summary>
    [Theory]
    [InlineData("Tap damage +{0}%", "Урон касания +{0} %", true)]
    [InlineData("Tap Damage", "Урон от касания", false)]
    [InlineData("All skills deal ×{0} damage", "Урон всех навыков ×{0}", true)]
    [InlineData("Dark skills deal ×{0} damage", "Урон тёмных умений ×{0}", false)]
    [InlineData("Chaos orbs earned ×{0}", "Получаемые сферы хаоса ×{0}", true)]
    [InlineData("Chaos orbs earned ×{0}", "Получаемые шары ×{0}", false)]
    [InlineData("Lv. {0}", "Ур. {0}", true)]
    [InlineData("Lv. {0}", "Уровень {0}", false)]
    [InlineData("Damage ×{0} at the next mark", "Урон ×{0} на следующем рубеже", false)]
    [InlineData("Skillful", "Умелый", true)]
    public void The_checks_find_a_wrong_word(string english, string russian, bool sound)
    {
        var glossary = Glossary.Parse(SmallGlossary);
        // Both texts go under the same key, because Inconsistencies pairs them by it.
        var en = new Dictionary<string, string> { ["k"] = english };
        var ru = new Dictionary<string, string> { ["k"] = russian };
        var faults = glossary.Inconsistencies(en, ru).Concat(glossary.ForbiddenWords(en, ru));
        Assert.Equal(sound, !faults.Any());
    }
}

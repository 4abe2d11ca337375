/*
 * Checks that the picture tables and the names used to look pictures up agree. AllKeys joins the
 * keys of six tables for the duplicate check and the content check; the field check reads
 * GameArt's own table only, so a key found just in another table fails it. Only keys are compared,
 * and nothing is painted.
 */
using System.Text.RegularExpressions;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Tests.Art;

public sealed partial class PictureKeysTests
{
    private static IEnumerable<string> AllKeys() => GameArt.Pictures.Keys.Concat(UiIcons.Pictures.Keys).Concat(AbilityIcons.Pictures.Keys).Concat(GearIcons.Pictures.Keys).Concat(RelicIcons.Pictures.Keys).Concat(OfferIcons.Pictures.Keys);

    [Fact]
    public void No_two_pictures_share_a_key()
    {
        // Registering skips keys already present, so a shared key would quietly show one table's picture for both.
        var duplicates = AllKeys().GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(duplicates);
    }

    [Fact]
    public void Every_key_the_field_looks_up_is_painted()
    {
        var painted = new HashSet<string>(GameArt.Pictures.Keys);
        string[] lookedUp = [.. GameArt.NormalEnemyKeys, .. GameArt.BossKeys, .. GameArt.ElementKeys,
            GameArt.Coin, GameArt.ChaosOrb, GameArt.Gem, GameArt.Spark, GameArt.Dot, GameArt.Ring, GameArt.Backdrop];
        Assert.All(lookedUp, key => Assert.Contains(key, painted));
    }

    [Fact]
    public void Every_picture_content_names_is_painted()
    {
        var painted = new HashSet<string>(AllKeys());
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        var named = Directory.EnumerateFiles(content, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => IconField().Matches(File.ReadAllText(file)).Select(match => (File: Path.GetFileName(file), Key: match.Groups[1].Value)))
            .ToList();

        // Assert.All passes on an empty list, so a renamed JSON field would otherwise let this
        // test pass without checking anything.
        Assert.NotEmpty(named);
        Assert.All(named, entry => Assert.True(painted.Contains(entry.Key), $"{entry.File} names \"{entry.Key}\", which nothing paints"));
    }

    /// <summary>
    /// Group 1 is the picture key: "Icon": "a.b" gives a.b. The property name must match whole and
    /// in case, and null or empty values do not match.
    /// </summary>
    [GeneratedRegex("\"(?:Icon|DamageTypeIcon)\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex IconField();
}

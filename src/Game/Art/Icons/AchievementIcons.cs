/*
 * Binds each achievement picture key to the code that paints it. Medals holds one row of drawing
 * choices per goal, and while the class initialises, Build turns the rows into entries whose
 * painters call AchievementPictures.Paint. It puts the two pictures that belong to no single goal
 * in front and hands the array to the PictureSet. Build itself only stores delegates and draws
 * nothing. Callers go from a content key to a picture key through KeyOf, so the rows must spell
 * their keys with the same prefix.
 */
namespace Runetap.Game.Art.Icons;

/// <summary>
/// The achievement pictures, one per goal of the content file under "achievement." and its key, and the question mark
/// of a hidden goal not earned yet. The metal tells how far along its group a goal is; the pips tell the goals of one
/// kind and metal apart.
/// </summary>
public static class AchievementIcons
{
    /// <summary>
    /// Shares the "achievement." prefix with the goals, so KeyOf("hidden") gives this very string,
    /// just as KeyOf("summary") gives Summary. Content therefore can't use "hidden" or "summary" as
    /// a goal's key without landing on these pictures.
    /// </summary>
    public const string Hidden = "achievement.hidden";

    /// <summary>The toast that tells of several achievements at once.</summary>
    public const string Summary = "achievement.summary";
    /// <summary>
    /// Must agree with AchievementPictures, which places its shapes at literal coordinates with x =
    /// 48 as the middle and doesn't read this constant. A new value here has to come with new
    /// coordinates there.
    /// </summary>
    public const int Size = 96;

    /// <summary>
    /// Must stay above Pictures: static field initialisers run in textual order, and the one for
    /// Pictures calls Build, which loops over this array. Placed below, the array would still be
    /// null then and the class would fail to initialise. Each combination of emblem, tier, pips and
    /// palette occurs once, which keeps the medals distinguishable: heroes_32 and hero_lv_10 are
    /// both silver helmets with one pip and differ only in Ice against Fire. Pips restart at 1 with
    /// each new metal, as stage_50 is bronze with 3 and stage_100 is silver with 1.
    /// </summary>
    private static readonly (string Key, AchievementEmblem Emblem, MedalTier Tier, int Pips, Palette Palette)[] Medals =
    [
        ("achievement.stage_10", AchievementEmblem.Flag, MedalTier.Bronze, 1, Palette.Earth),
        ("achievement.stage_25", AchievementEmblem.Flag, MedalTier.Bronze, 2, Palette.Earth),
        ("achievement.stage_50", AchievementEmblem.Flag, MedalTier.Bronze, 3, Palette.Earth),
        ("achievement.stage_100", AchievementEmblem.Flag, MedalTier.Silver, 1, Palette.Earth),
        ("achievement.stage_150", AchievementEmblem.Flag, MedalTier.Silver, 2, Palette.Earth),
        ("achievement.stage_200", AchievementEmblem.Flag, MedalTier.Silver, 3, Palette.Earth),
        ("achievement.stage_300", AchievementEmblem.Flag, MedalTier.Gold, 1, Palette.Earth),
        ("achievement.stage_400", AchievementEmblem.Flag, MedalTier.Gold, 2, Palette.Earth),
        ("achievement.stage_500", AchievementEmblem.Flag, MedalTier.Gold, 3, Palette.Earth),
        ("achievement.boss_1", AchievementEmblem.Skull, MedalTier.Bronze, 1, Palette.Shadow),
        ("achievement.boss_10", AchievementEmblem.Skull, MedalTier.Bronze, 2, Palette.Shadow),
        ("achievement.boss_100", AchievementEmblem.Skull, MedalTier.Silver, 1, Palette.Shadow),
        ("achievement.boss_1000", AchievementEmblem.Skull, MedalTier.Silver, 2, Palette.Shadow),
        ("achievement.boss_5000", AchievementEmblem.Skull, MedalTier.Gold, 1, Palette.Shadow),
        ("achievement.taps_100", AchievementEmblem.Fist, MedalTier.Bronze, 1, Palette.Fire),
        ("achievement.taps_10k", AchievementEmblem.Fist, MedalTier.Bronze, 2, Palette.Fire),
        ("achievement.taps_100k", AchievementEmblem.Fist, MedalTier.Bronze, 3, Palette.Fire),
        ("achievement.taps_1m", AchievementEmblem.Fist, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.crit_10", AchievementEmblem.StarBurst, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.crit_500", AchievementEmblem.StarBurst, MedalTier.Gold, 1, Palette.Fire),
        ("achievement.crit_10k", AchievementEmblem.StarBurst, MedalTier.Gold, 2, Palette.Fire),
        ("achievement.coins_1e3", AchievementEmblem.Coin, MedalTier.Bronze, 1, Palette.Holy),
        ("achievement.coins_1e6", AchievementEmblem.Coin, MedalTier.Bronze, 2, Palette.Holy),
        ("achievement.coins_1e15", AchievementEmblem.Coin, MedalTier.Silver, 1, Palette.Holy),
        ("achievement.coins_1e30", AchievementEmblem.Coin, MedalTier.Silver, 2, Palette.Holy),
        ("achievement.coins_1e60", AchievementEmblem.Coin, MedalTier.Gold, 1, Palette.Holy),
        ("achievement.heroes_1", AchievementEmblem.Helmet, MedalTier.Bronze, 1, Palette.Ice),
        ("achievement.heroes_5", AchievementEmblem.Helmet, MedalTier.Bronze, 2, Palette.Ice),
        ("achievement.heroes_32", AchievementEmblem.Helmet, MedalTier.Silver, 1, Palette.Ice),
        ("achievement.hero_lv_10", AchievementEmblem.Helmet, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.hero_lv_100", AchievementEmblem.Helmet, MedalTier.Gold, 1, Palette.Fire),
        ("achievement.hero_lv_1000", AchievementEmblem.Helmet, MedalTier.Gold, 2, Palette.Fire),
        ("achievement.spells_1", AchievementEmblem.Crystal, MedalTier.Bronze, 1, Palette.Ice),
        ("achievement.spells_50", AchievementEmblem.Crystal, MedalTier.Silver, 1, Palette.Ice),
        ("achievement.spells_500", AchievementEmblem.Crystal, MedalTier.Gold, 1, Palette.Ice),
        ("achievement.prestige_1", AchievementEmblem.Hourglass, MedalTier.Bronze, 1, Palette.Holy),
        ("achievement.prestige_10", AchievementEmblem.Hourglass, MedalTier.Bronze, 2, Palette.Holy),
        ("achievement.prestige_25", AchievementEmblem.Hourglass, MedalTier.Silver, 1, Palette.Holy),
        ("achievement.prestige_50", AchievementEmblem.Hourglass, MedalTier.Silver, 2, Palette.Holy),
        ("achievement.collections_1", AchievementEmblem.Shard, MedalTier.Gold, 1, Palette.Shadow),
        ("achievement.collections_5", AchievementEmblem.Shard, MedalTier.Gold, 2, Palette.Shadow),
        ("achievement.relics_1", AchievementEmblem.Chalice, MedalTier.Bronze, 1, Palette.Holy),
        ("achievement.relics_10", AchievementEmblem.Chalice, MedalTier.Bronze, 2, Palette.Holy),
        ("achievement.relics_24", AchievementEmblem.Chalice, MedalTier.Silver, 1, Palette.Holy),
        ("achievement.relic_levels_100", AchievementEmblem.Chalice, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.relic_levels_1000", AchievementEmblem.Chalice, MedalTier.Gold, 1, Palette.Fire),
        ("achievement.runes_1", AchievementEmblem.RuneSign, MedalTier.Bronze, 1, Palette.Ice),
        ("achievement.runes_12", AchievementEmblem.RuneSign, MedalTier.Silver, 1, Palette.Ice),
        ("achievement.rune_levels_20", AchievementEmblem.RuneSign, MedalTier.Gold, 1, Palette.Shadow),
        ("achievement.gear_full_1", AchievementEmblem.Anvil, MedalTier.Bronze, 1, Palette.Fire),
        ("achievement.gear_full_10", AchievementEmblem.Anvil, MedalTier.Bronze, 2, Palette.Fire),
        ("achievement.gear_full_22", AchievementEmblem.Anvil, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.potions_1", AchievementEmblem.Flask, MedalTier.Silver, 1, Palette.Earth),
        ("achievement.potions_25", AchievementEmblem.Flask, MedalTier.Gold, 1, Palette.Earth),
        ("achievement.calendar_1", AchievementEmblem.CalendarLeaf, MedalTier.Bronze, 1, Palette.Fire),
        ("achievement.calendar_7", AchievementEmblem.CalendarLeaf, MedalTier.Silver, 1, Palette.Fire),
        ("achievement.calendar_30", AchievementEmblem.CalendarLeaf, MedalTier.Gold, 1, Palette.Fire),
        ("achievement.taps_only", AchievementEmblem.Bolt, MedalTier.Bronze, 1, Palette.Fire),
        ("achievement.last_second", AchievementEmblem.Bolt, MedalTier.Violet, 1, Palette.Holy),
        ("achievement.boss_left_1", AchievementEmblem.Bolt, MedalTier.Violet, 1, Palette.Shadow),
        ("achievement.boss_left_25", AchievementEmblem.Bolt, MedalTier.Violet, 2, Palette.Shadow),
    ];

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(Build(), drawnScale: 1.5f);

    /// <summary>
    /// Read from the built set and not from Medals, whose rows don't include Hidden and Summary.
    /// </summary>
    public static IEnumerable<string> Keys => Pictures.Keys;

    /// <summary>The picture key of an achievement's content key.</summary>
    public static string KeyOf(string achievementKey) => "achievement." + achievementKey;

    /// <summary>
    /// Runs once, from the initialiser of Pictures, and relies on Medals being filled by then. A
    /// new goal needs only a row in Medals; a picture outside the goal scheme gets its own entry in
    /// the list below.
    /// </summary>
    private static PictureEntry[] Build()
    {
        // The 2 makes room for the fixed entries; it is only a starting capacity, so a third would
        // make the list grow and break nothing. Summary reuses the medal painter with 0 pips,
        // since it stands for no step of a series, and its Holy palette sets it apart from the
        // gold star medals of the crit rows, which use Fire.
        var table = new List<PictureEntry>(Medals.Length + 2)
        {
            new(Hidden, Size, Size, AchievementPictures.Hidden),
            new(Summary, Size, Size, a => AchievementPictures.Paint(a, AchievementEmblem.StarBurst, MedalTier.Gold, 0, Palette.Holy)),
        };
        // The deconstructed variables are new for each row, so every lambda keeps the values of
        // its own medal whenever it is run. The painter stored for stage_10, for instance, holds
        // Flag, Bronze, 1 and Earth even after the loop has gone on to the last row.
        foreach (var (key, emblem, tier, pips, palette) in Medals)
            table.Add(new(key, Size, Size, a => AchievementPictures.Paint(a, emblem, tier, pips, palette)));
        return [.. table];
    }
}

/*
 * Checks how achievement goals are counted, earned and read from content. The States rows start a
 * world from saved data and expect met goals to be earned at start; the Plays rows start a new
 * game and expect one Earned event from a live action. Both sets of rows feed theories that run
 * the same steps for each kind. The last tests load achievement configs, first the shipped list
 * and then a deliberately broken one, through the small ShippedConfigs loader.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using State = Runetap.Model.GameInfo.GameInfo;
using static Runetap.Model.Tests.Achievements.AchievementWorld;

namespace Runetap.Model.Tests.Achievements;

/// <summary>Each kind of goal counts from the game state, and is earned while playing from its own source.</summary>
public sealed class AchievementCountingTests
{
    /// <summary>
    /// Makes a new record on each call, so a change made for one row cannot reach another.
    /// </summary>
    private static SavedData With(Action<SavedData> change)
    {
        var record = new SavedData { SystemData = new() { Guid = "g" } };
        change(record);
        return record;
    }

    // Kind, a saved state, what it counts, and two goals: one met (at or under) and one not yet.
    public static TheoryData<AchievementKind, SavedData, double, double, double> States => new()
    {
        { AchievementKind.StageReached, With(r => r.Level.MainLevel = new() { Value = 30, MaximumValue = 120 }), 120, 100, 150 },
        { AchievementKind.BossesBeaten, With(r => r.Statistics.BossesBeaten = 37), 37, 10, 50 },
        { AchievementKind.Taps, With(r => r.Statistics.Taps = 100), 100, 100, 10_000 },
        { AchievementKind.CriticalHits, With(r => r.Achievements.CriticalHits = 12), 12, 10, 500 },
        { AchievementKind.CoinsEarned, With(r => r.Statistics.CoinsEarned = new ScientificNotationData(2.5e30)), 2.5e30, 1e30, 1e60 },
        { AchievementKind.HeroesHired, With(r => r.Skills.Skills = [new() { Id = 1, Level = 3 }, new() { Id = 3, Level = 7 }]), 2, 1, 3 },
        { AchievementKind.HeroLevel, With(r => r.Skills.Skills = [new() { Id = 1, Level = 3 }, new() { Id = 3, Level = 100 }]), 100, 100, 1000 },
        { AchievementKind.SpellsCast, With(r => r.Achievements.SpellsCast = 4), 4, 1, 50 },
        { AchievementKind.Prestiges, With(r => r.Statistics.Prestiges = 10), 10, 10, 25 },
        { AchievementKind.RunestoneCollections, With(r => r.Statistics.RunestoneCollections = 1), 1, 1, 5 },
        // A runestone collection closes relics; what they were opened and levelled to still counts.
        { AchievementKind.RelicsOpened, With(r => r.Relics.Relics = [new() { Id = 1, Level = 0, MaximumLevel = 11 }]), 1, 1, 2 },
        { AchievementKind.RelicLevels, With(r => r.Relics.Relics = [new() { Id = 1, Level = 5, MaximumLevel = 11 }, new() { Id = 2, Level = 3, MaximumLevel = 3 }]), 14, 10, 100 },
        { AchievementKind.RunesObtained, With(r => r.Runes.Runes = [new() { Id = 2, Level = 6 }]), 1, 1, 2 },
        { AchievementKind.RuneLevels, With(r => r.Runes.Runes = [new() { Id = 1, Level = 6 }, new() { Id = 2, Level = 14 }]), 20, 20, 40 },
        { AchievementKind.GearFull, With(r => r.Equipment.Equipment = [new() { Id = 1, Level = GearMaximum }, new() { Id = 2, Level = 2 }]), 1, 1, 2 },
        { AchievementKind.PotionsUsed, With(r => r.Achievements.PotionsUsed = 2), 2, 1, 25 },
        { AchievementKind.CalendarDays, With(r => r.FreeCalendar.TotalDaysReceived = 8), 8, 7, 30 },
        { AchievementKind.TapsOnlyStage, With(r => r.Achievements.TapsOnlyStages = 1), 1, 1, 2 },
        { AchievementKind.LastSecondBoss, With(r => r.Achievements.LastSecondBosses = 1), 1, 1, 2 },
        { AchievementKind.BossesWithdrawn, With(r => r.Statistics.BossesWithdrawn = 26), 26, 25, 100 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_kind_counts_from_the_state_and_earns_the_goals_at_or_under_it(AchievementKind kind, SavedData saved, double expected, double met, double notYet)
    {
        // Both goals are of the same kind and differ only in threshold, so the saved count alone
        // decides which is earned.
        var world = new AchievementWorld(saved, [Goal(1, kind, met), Goal(2, kind, notYet)]);

        var book = world.Start().Achievements;

        Assert.Equal(expected, book.Progress(book.Get(1)!));
        // Reaching the threshold exactly is enough: the Taps row counts 100 against a goal of 100.
        // The second goal must stay open.
        Assert.Equal([1], book.All.Where(a => a.IsEarned).Select(a => a.Id));
        // CaughtUp holds goals found already met when the game starts, as opposed to those earned
        // in play.
        Assert.Equal([1], book.CaughtUp.Select(a => a.Id));
        // A goal caught up at start is stamped with the world's own clock, not with the time it
        // was truly reached.
        Assert.Equal(world.Clock.GetUtcNow(), book.Get(1)!.EarnedAt);
    }

    /// <summary>
    /// Each action runs twice on the same game, so it must be able to succeed again. The spell row
    /// asserts its cast both times.
    /// </summary>
    public static TheoryData<AchievementKind, Action<State>> Plays => new()
    {
        { AchievementKind.StageReached, g => g.Level.MainLevel.Complete() },
        { AchievementKind.BossesBeaten, g => { g.Level.BossLevel.SetSummoned(true); g.Level.BossLevel.Complete(); } },
        { AchievementKind.BossesWithdrawn, g => { g.Level.BossLevel.SetSummoned(true); g.Level.BossLevel.SetSummoned(false); } },
        { AchievementKind.Taps, g => g.Statistics.CountTap() },
        { AchievementKind.CoinsEarned, g => g.Currency.Coins.Add(5) },
        { AchievementKind.CriticalHits, g => g.Achievements.CountCriticalHit() },
        { AchievementKind.LastSecondBoss, g => g.Achievements.CountLastSecondBoss() },
        { AchievementKind.TapsOnlyStage, g => g.Achievements.CountTapsOnlyStage() },
        { AchievementKind.HeroesHired, g => g.Skills.GetItem(2)!.Upgrade(1) },
        { AchievementKind.HeroLevel, g => g.Skills.GetItem(3)!.Upgrade(1) },
        { AchievementKind.SpellsCast, g => Assert.True(g.Spells.GetItem(1)!.TryCast(g.Mana)) },
        { AchievementKind.RelicsOpened, g => g.Relics.GetItem(1)!.Upgrade(1) },
        { AchievementKind.RelicLevels, g => g.Relics.GetItem(2)!.Upgrade(1) },
        { AchievementKind.RunesObtained, g => g.Runes.GetItem(1)!.Upgrade(1) },
        { AchievementKind.RuneLevels, g => g.Runes.GetItem(2)!.Upgrade(1) },
        { AchievementKind.GearFull, g => g.Equipment.GetItem(1)!.Upgrade(GearMaximum) },
        { AchievementKind.PotionsUsed, g => g.Potions.GetItem(1)!.Activate() },
        { AchievementKind.CalendarDays, g => g.FreeCalendar.OnBonusRecived() },
    };

    /// <summary>
    /// The action is played twice with an hour between, and the second pass must not raise Earned
    /// again for a goal already earned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_source_earns_its_goal_once_while_playing(AchievementKind kind, Action<State> play)
    {
        // A new game stands on stage 1 already.
        var world = new AchievementWorld(achievements: [Goal(1, kind, kind == AchievementKind.StageReached ? 2 : 1)]);
        var game = world.Start();
        var earned = new List<int>();
        // The handler is added after Start, so the list records only what is earned in play. The
        // zero count below proves that nothing was earned beforehand.
        game.Achievements.Earned += a => earned.Add(a.Id);
        Assert.Equal(0, game.Achievements.EarnedCount);

        play(game);
        world.Clock.Advance(TimeSpan.FromHours(1));
        play(game);

        Assert.Equal([1], earned);
        Assert.True(game.Achievements.Get(1)!.IsEarned);
        // Goals earned in play must not also be listed as caught up at start.
        Assert.Empty(game.Achievements.CaughtUp);
    }

    [Fact]
    public void Several_goals_of_one_kind_crossed_at_once_each_come_once_in_threshold_order()
    {
        // The goals are given out of order, with Id 3 first, so the expected order can come only
        // from the thresholds 1, 10 and 50.
        var world = new AchievementWorld(achievements: [Goal(3, AchievementKind.HeroLevel, 50), Goal(1, AchievementKind.HeroLevel, 1), Goal(2, AchievementKind.HeroLevel, 10)]);
        var game = world.Start();
        var earned = new List<int>();
        game.Achievements.Earned += a => earned.Add(a.Id);

        // Going from 0 to 20 in one call crosses 1 and 10 together and must raise two events. The
        // next level makes 21, which is still short of 50 and raises none.
        game.Skills.GetItem(1)!.Upgrade(20);
        game.Skills.GetItem(1)!.Upgrade(1);

        Assert.Equal([1, 2], earned);
        // Progress reports the count reached even for a goal not yet earned.
        Assert.Equal(21, game.Achievements.Progress(game.Achievements.Get(3)!));
    }

    [Fact]
    public void The_shipped_content_reads_whole_and_its_all_of_goals_match_the_content_counts()
    {
        var list = ShippedAchievements();
        var configs = AchievementConfig.LoadAll(new ShippedConfigs(list));

        // A fixed total: adding or removing a shipped achievement means changing this number as
        // well.
        Assert.Equal(61, configs.Count);
        // LoadAll leaves out entries it cannot use, so equal counts show that each shipped entry
        // was accepted.
        Assert.Equal(list.Count, configs.Count);
        Assert.Equal(configs.Count, configs.Select(c => c.Key).Distinct().Count());
        Assert.All(configs, c => Assert.True(c.Data.Name.Length > 0 && c.Data.Description.Length > 0 && c.Group.Length > 0, c.Key));
        // The "all of them" goals must follow the content, or nobody could earn them.
        Assert.Equal(Files("Skills"), Threshold("heroes_32"));
        Assert.Equal(Files("Relics"), Threshold("relics_24"));
        Assert.Equal(Files("Runes"), Threshold("runes_12"));
        Assert.Equal(Files("Equipment"), Threshold("gear_full_22"));
        // Together the bonuses stay modest next to one relic level (+0.6 of a factor).
        Assert.InRange(configs.Where(c => c.BonusType == Runetap.Model.Data.Enums.BonusType.PassiveDamage).Sum(c => c.BonusValue), 0.01, 0.6);
        // The lower bound matters too: it fails if no shipped goal carries a tap bonus. The
        // passive check above works the same way.
        Assert.InRange(configs.Where(c => c.BonusType == Runetap.Model.Data.Enums.BonusType.TapDamage).Sum(c => c.BonusValue), 0.01, 0.6);

        // Single throws when the key is missing or appears twice, so renaming a key in the content
        // fails the test.
        double Threshold(string key) => configs.Single(c => c.Key == key).Threshold;
        // Counts the JSON files directly inside the folder, without subfolders, which takes one
        // file as one item.
        static double Files(string folder) => Directory.GetFiles(Path.Combine(ContentFolder(), "Data", "Configs", folder), "*.json").Length;
    }

    [Fact]
    public void A_broken_content_entry_is_left_out_with_a_line_and_a_missing_file_gives_none()
    {
        var log = new Support.RecordingLog();
        var list = new List<AchievementConfigData>
        {
            Goal(1, AchievementKind.Taps, 10),
            new() { Id = 2, Key = "odd", Kind = "Dancing", Threshold = 1 },
            Goal(3, AchievementKind.Taps, 0),
            Goal(1, AchievementKind.BossesBeaten, 5),
            new() { Id = 4, Key = "lower", Kind = "bossesbeaten", Threshold = 2 },
        };

        // Three entries are refused: the unknown kind, the zero threshold and the second use of Id
        // 1, where the first one is kept. The entry "bossesbeaten" passes, since the kind is read
        // without regard to case.
        var configs = AchievementConfig.LoadAll(new ShippedConfigs(list), log);

        Assert.Equal([(1, AchievementKind.Taps), (4, AchievementKind.BossesBeaten)], configs.Select(c => (c.Id, c.Kind)));
        // One log line for each refused entry.
        Assert.Equal(3, log.Lines.Count);
        // A null list makes the loader return null, which stands for a missing file: the result is
        // empty, with a log line and no exception.
        Assert.Empty(AchievementConfig.LoadAll(new ShippedConfigs(null), log));
        Assert.Contains("no achievements", log.Lines[^1]);
    }

    /// <summary>
    /// Serves the given list from memory, so the same loading code can be run on shipped, broken or
    /// absent content.
    /// </summary>
    private sealed class ShippedConfigs(List<AchievementConfigData>? list) : Runetap.Model.Data.Configs.IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        /// <summary>
        /// The path is ignored. The cast through object compiles for any T but succeeds only when T
        /// fits AchievementListConfigData; another type throws.
        /// </summary>
        public T? Load<T>(string path) where T : class =>
            list is null ? null : (T)(object)new AchievementListConfigData { Achievements = list };
    }
}

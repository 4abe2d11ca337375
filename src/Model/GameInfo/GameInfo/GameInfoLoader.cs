using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Damage;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Builds every member of the game state from a saved-game record and the configuration assets. Each member has
/// one line in <see cref="Load(SavedData)"/>; an area without its model yet keeps a copy of its sub-record
/// (<see cref="Keep{T}"/>) until its model takes over that line.
/// </summary>
public sealed class GameInfoLoader
{
    public GameInfoLoader(IConfigLoader configs, TimeProvider time, IRandomSource random, IGameLog log)
    {
        Configs = configs;
        Time = time;
        Random = random;
        Log = log;
    }

    /// <summary>Where the members' configuration assets come from.</summary>
    public IConfigLoader Configs { get; }

    public TimeProvider Time { get; }

    /// <summary>The random source of the rules that roll (critical taps).</summary>
    public IRandomSource Random { get; }

    /// <summary>Told about configuration entries that had to be left out.</summary>
    public IGameLog Log { get; }

    /// <summary>
    /// Builds the members from the record the store gives back. The game's time goes on from the save's latest
    /// moment when the clock now reads earlier, so nothing saved lies ahead of the game's time.
    /// </summary>
    public GameInfoLoaderData Load(ISaveLoadSavedGame saveLoad)
    {
        var record = saveLoad.Load();
        if (Time is PlayClock clock)
            clock.GoOnFrom(SavedMoment(record.SystemData.DateSaved));
        return Load(record);
    }

    private static DateTimeOffset? SavedMoment(long fileTime)
    {
        if (fileTime <= 0)
            return null;
        try
        {
            return DateTimeOffset.FromFileTime(fileTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Builds every member from <paramref name="record"/>. The top-level daily offer is not read.</summary>
    public GameInfoLoaderData Load(SavedData record)
    {
        var level = new GameLevel(record.Level);
        var skills = GetSkills(record.Skills);
        var currency = new GameCurrency(record.Currency);
        var spells = new SpellCollection(record.Spells, SpellCollection.LoadConfigs(Configs), Time, Log);
        var relics = new RelicCollection(record.Relics, RelicCollection.LoadConfigs(Configs), Log);
        var equipment = new EquipmentCollection(record.Equipment, EquipmentCollection.LoadConfigs(Configs), Random);
        var runes = new RuneCollection(record.Runes, RuneCollection.LoadConfigs(Configs), Log);
        var potions = new PotionCollection(record.Potions, PotionCollection.LoadConfigs(Configs), Time);
        var freeCalendar = new FreeCalendar(record.FreeCalendar, Time);
        var statistics = new Statistics(record.Statistics, level, currency.Coins, Time);
        // Last: it counts from the members above and grants at once what they already meet.
        var achievements = new AchievementBook(
            record.Achievements,
            AchievementConfig.LoadAll(Configs, Log),
            new AchievementSources(statistics, level, skills, relics, runes, equipment, freeCalendar, new AchievementCounters(record.Achievements)),
            spells,
            potions,
            Time);
        return new()
        {
            SystemData = new SystemData(record.SystemData, Time),
            Session = new Session(record.Session, Time),
            StateTutorial = new StateTutorial(record.StateTutorial),
            Level = level,
            Currency = currency,
            Mana = new Mana(record.Mana),
            Prestige = new Prestige(record.Prestige),
            Runestones = new Runestones(record.Runestones),
            Skills = skills,
            TapDamage = GetTapDamage(record.TapDamage, level.MainLevel, skills.Damage),
            Spells = spells,
            Relics = relics,
            Equipment = equipment,
            Runes = runes,
            Potions = potions,
            OfflineEarnings = new OfflineEarnings(record.OfflineEarnings),
            FreeCalendar = freeCalendar,
            FreeDailyChest = new FreeDailyChest(record.FreeDailyChest, Time),
            PromoOffers = new PromoOffers(record.PromoOffers, PromoOfferConfig.LoadAll(Configs), Time, Random),
            Statistics = statistics,
            Achievements = achievements,
        };
    }

    private SkillCollection GetSkills(SkillCollectionSavedData savedData)
    {
        var configs = new List<SkillConfig>();
        foreach (var data in Configs.LoadAll<SkillConfigData>(SkillConfig.Path))
            configs.Add(new SkillConfig(data));
        // Stable: configurations with the same id keep the order they were read in.
        var sorted = configs.OrderBy(static config => config.Id).ToList();
        return new SkillCollection(savedData, sorted, Log);
    }

    private TapDamage GetTapDamage(TapDamageSavedData savedData, MainLevel mainLevel, SkillDamage skillDamage)
    {
        var config = new TapDamageConfig(Configs.Load<TapDamageConfigData>(TapDamageConfig.Path) ?? new TapDamageConfigData());
        return new TapDamage(savedData, config, mainLevel, skillDamage, Random);
    }

    // The caller's record may be changed after loading; the state keeps its own copy.
    private static T Keep<T>(T record) where T : class => SavedRecordCopy.Of(record);
}

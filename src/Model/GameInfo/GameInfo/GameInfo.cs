using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The root of the game state: one member per area of the game, built once per run from the save file and turned
/// back into a saved-game record whenever the game is saved. A reset replaces every member with a new object.
/// Plugging in an area's model: its type in <see cref="GameInfoLoaderData"/> and here, its line in
/// <see cref="GameInfoLoader.Load(SavedData)"/>, its line in <see cref="GetData"/> and, when a reset reduces it,
/// in <see cref="GetPrestigeData"/> and <see cref="GetRunestonesData"/>.
/// </summary>
public sealed class GameInfo
{
    private readonly GameInfoLoader _gameInfoLoader;
    private readonly Func<ISaveLoadSavedGame> _createSaveLoad;
    private ISaveLoadSavedGame? _saveLoad;
    private GameInfoLoaderData? _data;

    /// <param name="gameInfoLoader">Builds the members.</param>
    /// <param name="createSaveLoad">Makes the save store when the state is first loaded.</param>
    public GameInfo(GameInfoLoader gameInfoLoader, Func<ISaveLoadSavedGame> createSaveLoad)
    {
        _gameInfoLoader = gameInfoLoader;
        _createSaveLoad = createSaveLoad;
    }

    /// <summary>Raised after every member has been replaced by a reset.</summary>
    public event Action? Rebuilt;

    /// <summary>Raised before the run is written for good (quitting) or reset: whatever the screen still holds
    /// for the player (coins lying on the field) is paid into the members now.</summary>
    public event Action? Settling;

    /// <summary>Asks every listener to pay what it holds; called before the last save and by both resets.</summary>
    public void Settle() => Settling?.Invoke();

    public bool IsLoaded => _data is not null;

    /// <summary>A line for the player when the save store cannot do its job this run, else null.</summary>
    public string? SaveNotice => _saveLoad?.PlayerNotice;

    /// <summary>Why the game is not being saved right now.</summary>
    public SaveProblem SaveProblem => _saveLoad?.Problem ?? SaveProblem.None;

    /// <summary>Raised when <see cref="SaveProblem"/> changes; saves run in the background, so on any thread.</summary>
    public event Action? SaveProblemChanged;

    public SystemData SystemData => Data.SystemData;

    public Session Session => Data.Session;

    public StateTutorial StateTutorial => Data.StateTutorial;

    public GameLevel Level => Data.Level;

    public GameCurrency Currency => Data.Currency;

    public Mana Mana => Data.Mana;

    public Prestige Prestige => Data.Prestige;

    public Runestones Runestones => Data.Runestones;

    public SkillCollection Skills => Data.Skills;

    public TapDamage TapDamage => Data.TapDamage;

    public SpellCollection Spells => Data.Spells;

    public RelicCollection Relics => Data.Relics;

    public EquipmentCollection Equipment => Data.Equipment;

    public RuneCollection Runes => Data.Runes;

    public PotionCollection Potions => Data.Potions;

    public OfflineEarnings OfflineEarnings => Data.OfflineEarnings;

    public FreeCalendar FreeCalendar => Data.FreeCalendar;

    public FreeDailyChest FreeDailyChest => Data.FreeDailyChest;

    public PromoOffers PromoOffers => Data.PromoOffers;

    public Statistics Statistics => Data.Statistics;

    public AchievementBook Achievements => Data.Achievements;

    private GameInfoLoaderData Data =>
        _data ?? throw new InvalidOperationException("The game state is used before GameInfo.Init() has loaded it.");

    private ISaveLoadSavedGame SaveLoad =>
        _saveLoad ?? throw new InvalidOperationException("The game is saved before GameInfo.Init() has loaded it.");

    /// <summary>Loads the state from the save file; only the first call of a run does anything.</summary>
    public void Init()
    {
        if (_data is not null)
            return;
        _saveLoad = _createSaveLoad();
        _saveLoad.ProblemChanged += () => SaveProblemChanged?.Invoke();
        LoadData(_gameInfoLoader.Load(_saveLoad));
    }

    /// <summary>
    /// Writes the current state through the save store. The record shares the parts of the statistics that no
    /// longer change, so the frame that saves does not copy a late game's history.
    /// </summary>
    public void Save()
    {
        var record = GetData(Statistics.GetSharedData());
        record.Session.IsCurrentSession = false;
        SaveLoad.Save(record);
    }

    /// <summary>Waits until the saves made so far are written (the store may write them in the background).</summary>
    public void FlushSaves() => _saveLoad?.Flush();

    /// <summary>The current state as a saved-game record; the top-level daily offer keeps its defaults.</summary>
    public SavedData GetData() => GetData(Statistics.GetData());

    // Every section is set below: the record is made from a blank one by copying, which skips the twenty default
    // sections a new record would make only to drop them.
    private static readonly SavedData Blank = new();

    private SavedData GetData(StatisticsSavedData statistics) => Blank with
    {
        SystemData = SystemData.GetData(),
        Session = Session.GetData(),
        StateTutorial = StateTutorial.GetData(),
        Level = Level.GetData(),
        Currency = Currency.GetData(),
        Mana = Mana.GetData(),
        Prestige = Prestige.GetData(),
        Runestones = Runestones.GetData(),
        Skills = Skills.GetData(),
        TapDamage = TapDamage.GetData(),
        Spells = Spells.GetData(),
        Relics = Relics.GetData(),
        Equipment = Equipment.GetData(),
        Runes = Runes.GetData(),
        Potions = Potions.GetData(),
        OfflineEarnings = OfflineEarnings.GetData(),
        FreeCalendar = FreeCalendar.GetData(),
        FreeDailyChest = FreeDailyChest.GetData(),
        PromoOffers = PromoOffers.GetData(),
        DailyOffer = new(),
        Statistics = statistics,
        Achievements = Achievements.GetData(),
    };

    /// <summary>
    /// The record a prestige writes: an ordinary save with each area's reduced part. Areas whose models are not
    /// part of the game yet are written unchanged.
    /// </summary>
    public SavedData GetPrestigeData()
    {
        var record = GetData();
        record.Level = Level.GetPrestigeData();
        // The next run starts at the head start earned so far.
        record.Level.MainLevel.Value = Prestige.MainLevel >= 2 ? Prestige.MainLevel : 1;
        record.Currency = Currency.GetPrestigeData();
        record.Mana = Mana.GetPrestigeData();
        record.Skills = Skills.GetPrestigeData();
        record.Spells = Spells.GetPrestigeData();
        record.Statistics = Statistics.GetPrestigeData(record.Level.MainLevel.Value);
        return record;
    }

    /// <summary>The record a runestone collection writes, built like <see cref="GetPrestigeData"/>.</summary>
    public SavedData GetRunestonesData()
    {
        var record = GetData();
        record.Level = Level.GetRunestonesData();
        record.Currency = Currency.GetRunestonesData();
        record.Mana = Mana.GetRunestonesData();
        record.Prestige = Prestige.GetRunestonesData();
        record.Spells = Spells.GetRunestonesData();
        record.Skills = Skills.GetRunestonesData();
        record.TapDamage = TapDamage.GetRunestonesData();
        record.Relics = Relics.GetRunestonesData();
        record.Statistics = Statistics.GetRunestonesData(Math.Max(1, record.Level.MainLevel.Value));
        return record;
    }

    /// <summary>
    /// Prestige: pays <paramref name="reward"/> chaos orbs, empties the run's pot, carries the head start's tap
    /// damage into the next run, writes the reduced record and rebuilds every member from it. The live state is
    /// only touched through the record, so when the record cannot be written nothing has happened: the result is
    /// false, no reward is paid and the pot stays full.
    /// </summary>
    public bool AccruePrestige(double reward)
    {
        if (reward < 0)
            throw ErrorTexts.Negative();
        Settle();
        var record = GetPrestigeData();
        record.Currency.ChaosOrbs = new ScientificNotationData(Currency.ChaosOrbs.Value + reward);
        record.Currency.AccumulatedChaosOrbs = default;
        record.TapDamage.PrestigeDamage = Prestige.TapDamage;
        return SaveAndRebuild(record);
    }

    /// <summary>
    /// Runestone collection: moves <paramref name="multiplier"/> × the earned runestones into stock, writes the
    /// reduced record and rebuilds every member from it; false, with nothing changed, when it cannot be written.
    /// </summary>
    public bool AccrueRunestones(int multiplier)
    {
        if (multiplier < 0)
            throw ErrorTexts.Negative();
        Settle();
        var record = GetRunestonesData();
        var collected = (double)multiplier * Runestones.Accumulated.Value;
        record.Runestones = Runestones.GetData() with
        {
            InStock = new ScientificNotationData(Runestones.InStock.Value + collected),
            Accumulated = 0,
        };
        return SaveAndRebuild(record);
    }

    /// <summary>
    /// The common tail of both resets: marks the record as written inside this run, saves it, and rebuilds every
    /// member from exactly that record. The caller then loads the game scene again. When the record cannot be
    /// written the members stay as they are and the result is false; the previous save is untouched.
    /// </summary>
    public bool SaveAndRebuild(SavedData record)
    {
        record.Session.IsCurrentSession = true;
        if (!SaveLoad.TrySave(record))
            return false;
        LoadData(_gameInfoLoader.Load(record));
        Rebuilt?.Invoke();
        return true;
    }

    private void LoadData(GameInfoLoaderData data) => _data = data;
}

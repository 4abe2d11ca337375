using Runetap.Model.Currency;
using Runetap.Model.Data;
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

    public bool IsLoaded => _data is not null;

    /// <summary>A line for the player when the save store cannot do its job this run, else null.</summary>
    public string? SaveNotice => _saveLoad?.PlayerNotice;

    public SystemData SystemData => Data.SystemData;

    public Session Session => Data.Session;

    public StateTutorial StateTutorial => Data.StateTutorial;

    public GameLevel Level => Data.Level;

    public GameCurrency Currency => Data.Currency;

    public ManaSavedData Mana => Data.Mana;

    public PrestigeSavedData Prestige => Data.Prestige;

    public RunestonesSavedData Runestones => Data.Runestones;

    public SkillCollection Skills => Data.Skills;

    public TapDamage TapDamage => Data.TapDamage;

    public SpellCollectionSavedData Spells => Data.Spells;

    public RelicCollectionSavedData Relics => Data.Relics;

    public EquipmentCollectionSavedData Equipment => Data.Equipment;

    public RuneCollectionSavedData Runes => Data.Runes;

    public PotionCollectionSavedData Potions => Data.Potions;

    public OfflineEarningsSavedData OfflineEarnings => Data.OfflineEarnings;

    public FreeCalendarSavedData FreeCalendar => Data.FreeCalendar;

    public FreeDailyChestSavedData FreeDailyChest => Data.FreeDailyChest;

    public PromoOffersSavedData PromoOffers => Data.PromoOffers;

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
        LoadData(_gameInfoLoader.Load(_saveLoad));
    }

    /// <summary>Writes the current state through the save store.</summary>
    public void Save()
    {
        var record = GetData();
        record.Session.IsCurrentSession = false;
        SaveLoad.Save(record);
    }

    /// <summary>The current state as a saved-game record; the top-level daily offer keeps its defaults.</summary>
    public SavedData GetData() => new()
    {
        SystemData = SystemData.GetData(),
        Session = Session.GetData(),
        StateTutorial = StateTutorial.GetData(),
        Level = Level.GetData(),
        Currency = Currency.GetData(),
        Mana = SavedRecordCopy.Of(Mana),
        Prestige = SavedRecordCopy.Of(Prestige),
        Runestones = SavedRecordCopy.Of(Runestones),
        Skills = Skills.GetData(),
        TapDamage = TapDamage.GetData(),
        Spells = SavedRecordCopy.Of(Spells),
        Relics = SavedRecordCopy.Of(Relics),
        Equipment = SavedRecordCopy.Of(Equipment),
        Runes = SavedRecordCopy.Of(Runes),
        Potions = SavedRecordCopy.Of(Potions),
        OfflineEarnings = SavedRecordCopy.Of(OfflineEarnings),
        FreeCalendar = SavedRecordCopy.Of(FreeCalendar),
        FreeDailyChest = SavedRecordCopy.Of(FreeDailyChest),
        PromoOffers = SavedRecordCopy.Of(PromoOffers),
    };

    /// <summary>
    /// The record a prestige writes: an ordinary save with each area's reduced part. Areas whose models are not
    /// part of the game yet are written unchanged.
    /// </summary>
    public SavedData GetPrestigeData()
    {
        var record = GetData();
        record.Level = Level.GetPrestigeData();
        record.Currency = Currency.GetPrestigeData();
        record.Skills = Skills.GetPrestigeData();
        return record;
    }

    /// <summary>The record a runestone collection writes, built like <see cref="GetPrestigeData"/>.</summary>
    public SavedData GetRunestonesData()
    {
        var record = GetData();
        record.Level = Level.GetRunestonesData();
        record.Currency = Currency.GetRunestonesData();
        record.Skills = Skills.GetRunestonesData();
        record.TapDamage = TapDamage.GetRunestonesData();
        return record;
    }

    /// <summary>
    /// The common tail of both resets: marks the record as written inside this run, saves it, and rebuilds every
    /// member from exactly that record. The caller then loads the game scene again.
    /// </summary>
    public void SaveAndRebuild(SavedData record)
    {
        record.Session.IsCurrentSession = true;
        SaveLoad.Save(record);
        LoadData(_gameInfoLoader.Load(record));
        Rebuilt?.Invoke();
    }

    private void LoadData(GameInfoLoaderData data) => _data = data;
}

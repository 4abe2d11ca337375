namespace Runetap.Model.Data.Old;

/// <summary>
/// The saved-game record written by earlier versions of the game. It is only ever read, to be converted into a
/// new game; the spellings of its keys are those of the old files and must stay as they are.
/// </summary>
public sealed record SavedDataOld
{
    public SystemData SystemData { get; set => field = value ?? new(); } = new();

    public SessionSavedData Session { get; set => field = value ?? new(); } = new();

    public GameLevelSavedData Level { get; set => field = value ?? new(); } = new();

    public CurrencySavedData Currency { get; set => field = value ?? new(); } = new();

    public ManaSavedData Mana { get; set => field = value ?? new(); } = new();

    public SkillCollectionSavedData Skills { get; set => field = value ?? new(); } = new();

    public SpellCollectionSavedData Spells { get; set => field = value ?? new(); } = new();

    public RuneCollectionSavedData Runes { get; set => field = value ?? new(); } = new();

    public RelicCollectionSavedData Relics { get; set => field = value ?? new(); } = new();

    public BoosterCollectionSavedData Boosters { get; set => field = value ?? new(); } = new();

    public FreeCalendarSavedData FreeCalendar { get; set => field = value ?? new(); } = new();

    public FreeDailyChestSavedData FreeDailyChest { get; set => field = value ?? new(); } = new();

    public DailyOfferSavedData DailyOffer { get; set => field = value ?? new(); } = new();
}

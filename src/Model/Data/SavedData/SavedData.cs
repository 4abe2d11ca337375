namespace Runetap.Model.Data;

/// <summary>
/// The whole saved state of a game, one sub-record per area. The declaration order of the properties is the key
/// order of the save file's JSON text; do not reorder them.
/// </summary>
public sealed record SavedData
{
    public SystemDataSavedData SystemData { get; set => field = value ?? new(); } = new();

    public SessionSavedData Session { get; set => field = value ?? new(); } = new();

    public StateTutorialSavedData StateTutorial { get; set => field = value ?? new(); } = new();

    public GameLevelSavedData Level { get; set => field = value ?? new(); } = new();

    public CurrencySavedData Currency { get; set => field = value ?? new(); } = new();

    public ManaSavedData Mana { get; set => field = value ?? new(); } = new();

    public PrestigeSavedData Prestige { get; set => field = value ?? new(); } = new();

    public RunestonesSavedData Runestones { get; set => field = value ?? new(); } = new();

    public SkillCollectionSavedData Skills { get; set => field = value ?? new(); } = new();

    public TapDamageSavedData TapDamage { get; set => field = value ?? new(); } = new();

    public SpellCollectionSavedData Spells { get; set => field = value ?? new(); } = new();

    public RuneCollectionSavedData Runes { get; set => field = value ?? new(); } = new();

    public EquipmentCollectionSavedData Equipment { get; set => field = value ?? new(); } = new();

    public RelicCollectionSavedData Relics { get; set => field = value ?? new(); } = new();

    public PotionCollectionSavedData Potions { get; set => field = value ?? new(); } = new();

    public OfflineEarningsSavedData OfflineEarnings { get; set => field = value ?? new(); } = new();

    public FreeCalendarSavedData FreeCalendar { get; set => field = value ?? new(); } = new();

    public FreeDailyChestSavedData FreeDailyChest { get; set => field = value ?? new(); } = new();

    /// <summary>Always written with its defaults and never read.</summary>
    public DailyOfferSavedData DailyOffer { get; set => field = value ?? new(); } = new();

    public PromoOffersSavedData PromoOffers { get; set => field = value ?? new(); } = new();

    /// <summary>Last, so that a save written before it existed reads the same and gets zeros here.</summary>
    public StatisticsSavedData Statistics { get; set => field = value ?? new(); } = new();

    /// <summary>Last, so that a save written before it existed reads the same and has nothing earned.</summary>
    public AchievementsSavedData Achievements { get; set => field = value ?? new(); } = new();
}

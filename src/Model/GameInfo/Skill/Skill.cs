using Runetap.Model.Common;
using Runetap.Model.Booster;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>One passive damage dealer: bought level by level, doubling every 20 levels.</summary>
public sealed class Skill : IEquatable<Skill>
{
    public const int LevelBonusCycle = 20;

    public Skill(SkillSavedData savedData, SkillConfig config)
    {
        Config = config;
        // The build order fixes the order of the level's listeners: the skill itself hears last,
        // so price, damage, maximum, doubling and opened bonuses are current when Upgraded runs.
        Level = new Level(Math.Max(0, savedData.Level), int.MaxValue);
        MaximumLevel = new MaximumLevel(Level, savedData.MaximumLevel);
        Price = new PowerIncrement(Level, config.Price, config.CoefPrice);
        Damage = new BoosterIncrementValue(new LinearIncrement(Level, config.Damage, config.IncreaseDamage));
        LevelBonus = new LevelBonus(Level, new SkillBonusMultiplier(), LevelBonusCycle);
        Bonuses = new SkillBonusCollection(Level, config.Bonuses);
        Damage.BoosterGroup.Add(LevelBonus.Booster);
        Level.ValueChanged += OnLevelChanged;
    }

    // Rows, first-purchase watchers and milestone signs join and leave as the run goes on.
    private readonly HandlerList<Skill> _upgraded = new();

    public event Action<Skill>? Upgraded
    {
        add => _upgraded.Add(value);
        remove => _upgraded.Remove(value);
    }

    public SkillConfig Config { get; }

    public Level Level { get; }

    public MaximumLevel MaximumLevel { get; }

    /// <summary>Coin price of the next level.</summary>
    public PowerIncrement Price { get; }

    /// <summary>Damage per second with the doubling applied; counted only from level 1.</summary>
    public BoosterIncrementValue Damage { get; }

    public LevelBonus LevelBonus { get; }

    public SkillBonusCollection Bonuses { get; }

    /// <summary>Adds levels; the price is taken by the caller first.</summary>
    public void Upgrade(int value) => Level.Upgrade(value);

    public SkillSavedData GetData() => new() { Id = Config.Id, Level = Level.Value, MaximumLevel = MaximumLevel.Value };

    public SkillSavedData GetPrestigeData() => new() { Id = Config.Id, Level = 0, MaximumLevel = MaximumLevel.Value };

    public SkillSavedData GetRunestonesData() => GetPrestigeData();

    public bool Equals(Skill? skill) => skill is not null && skill.Config.Id == Config.Id;

    public override bool Equals(object? obj) => Equals(obj as Skill);

    public override int GetHashCode() => Config.Id;

    private void OnLevelChanged(int level) => _upgraded.Raise(this);
}

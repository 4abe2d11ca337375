using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>A milestone bonus of one skill; opens once when the skill's level reaches the unlock level.</summary>
public sealed class SkillBonus
{
    private readonly IUpgradable _upgradableEntitie;
    private bool _opened;

    public SkillBonus(IUpgradable upgradableEntitie, SkillBonusConfig config)
    {
        _upgradableEntitie = upgradableEntitie;
        Config = config;
        Booster = new Booster.Booster(config.Value, true);
        IsOpen = upgradableEntitie.Value >= config.UnlockLevel;
        if (!IsOpen)
            upgradableEntitie.ValueChanged += OnLevelChanged;
    }

    /// <summary>Raised once, when the skill first reaches the unlock level after this bonus was built.</summary>
    public event Action<SkillBonus>? Opened;

    public SkillBonusConfig Config { get; }

    public IBooster Booster { get; }

    /// <summary>True when the skill was already at the unlock level when the bonus was built.</summary>
    public bool IsOpen { get; }

    /// <summary>Whether the skill's level has reached the unlock level now, for screens.</summary>
    public bool IsUnlocked => _upgradableEntitie.Value >= Config.UnlockLevel;

    private void OnLevelChanged(int level)
    {
        // Stays subscribed once open: taking a handler out of the skill's level event rebuilds its whole list.
        if (_opened || level < Config.UnlockLevel)
            return;
        _opened = true;
        Opened?.Invoke(this);
    }
}

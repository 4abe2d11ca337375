using Runetap.Model.Boss;
using Runetap.Model.Damage;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Watches the field for the feats no other area counts: critical taps, bosses beaten in the last second of their
/// fight, and stages cleared by taps alone. A stage counts as cleared by taps alone from <see cref="TapsOnlyFrom"/> on
/// (before that every stage of a new game would be), and only while no hero has dealt damage on it.
/// </summary>
public sealed class AchievementFeats
{
    public const int TapsOnlyFrom = 25;
    public const double LastSecond = 1;

    private readonly AchievementBook _book;
    private readonly MainLevel _mainLevel;
    private readonly SkillDamage _skillDamage;
    private bool _heroDamageOnStage;

    public AchievementFeats(AchievementBook book, GameLevel level, SkillDamage skillDamage, BossFightTimer bossTimer)
    {
        _book = book;
        _mainLevel = level.MainLevel;
        _skillDamage = skillDamage;
        _heroDamageOnStage = skillDamage.Value > 0;
        skillDamage.ValueChanged += OnSkillDamage;
        // The stage goes up when its boss is beaten: the stage cleared is the one before.
        _mainLevel.ValueChanged += OnStageCleared;
        bossTimer.Won += OnBossWon;
    }

    /// <summary>A tap hit; the field tells whether it was critical.</summary>
    public void OnTap(bool critical)
    {
        if (critical)
            _book.CountCriticalHit();
    }

    private void OnSkillDamage(double damage)
    {
        if (damage > 0)
            _heroDamageOnStage = true;
    }

    private void OnStageCleared(int stage)
    {
        if (!_heroDamageOnStage && stage - 1 >= TapsOnlyFrom)
            _book.CountTapsOnlyStage();
        _heroDamageOnStage = _skillDamage.Value > 0;
    }

    private void OnBossWon(double secondsLeft)
    {
        if (secondsLeft < LastSecond)
            _book.CountLastSecondBoss();
    }
}

/*
 * Fills one bonus row and flips its switch when the skill reaches the unlock level. SetSkillBonus
 * can be called again to reuse the row for another bonus. A locked row subscribes to the skill's
 * upgrades, and _watching records that single subscription until the unlock, a refill or
 * destruction ends it.
 */
using System.Globalization;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Icons;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>A milestone bonus row of the details window: sign, name, what it does, and its unlock level.</summary>
public sealed class SkillBonusItem : Component
{
    private Skill? _skill;
    private SkillBonus? _bonus;
    private bool _watching;

    public Image Icon { get; set; } = null!;
    public LocalizedLabel Name { get; set; } = null!;
    public LocalizedLabel Description { get; set; } = null!;
    public LocalizedLabel UnlockText { get; set; } = null!;
    public Switch UnlockSwitch { get; set; } = null!;
    public SpriteRegistry Sprites { get; set; } = null!;

    public SkillBonus? Bonus => _bonus;

    public void SetSkillBonus(SkillBonus skillImprovement, Skill skill)
    {
        // Runs while _skill still holds the former skill, which is the one to unsubscribe from.
        StopWatching();
        _bonus = skillImprovement;
        _skill = skill;
        Icon.Sprite = UiIcons.Get(Sprites, skillImprovement.Config.Icon);
        Name.Key = skillImprovement.Config.Name;
        Description.Key = skillImprovement.Config.Description;
        // The invariant culture keeps a point as the decimal sign whatever the system language.
        Description.SetArgument(skillImprovement.Config.Value.ToString(CultureInfo.InvariantCulture));
        UnlockText.SetNumber(skillImprovement.Config.UnlockLevel);
        bool unlocked = skill.Level.Value >= skillImprovement.Config.UnlockLevel;
        UnlockSwitch.SetState(unlocked);
        if (!unlocked)
        {
            _watching = true;
            skill.Upgraded += OnUpgraded;
        }
    }

    /// <summary>
    /// Watching is tied to destruction and not to disabling, so a row in a closed window still
    /// unlocks.
    /// </summary>
    protected override void OnDestroy() => StopWatching();

    private void StopWatching()
    {
        if (!_watching) return;
        _watching = false;
        _skill!.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Skill skill)
    {
        // Upgrades may add several levels, so the level is compared by range: with an unlock level
        // of 25, going from 24 to 34 passes here just as 25 would.
        if (skill.Level.Value < _bonus!.Config.UnlockLevel) return;
        StopWatching();
        UnlockSwitch.SetState(true);
    }
}

/*
 * Fills one milestone row and flips it to open when the skill reaches the required level.
 * Construct must come before SetSkillBonus, which needs the pictures. A row that is still closed
 * listens to the skill's upgrades and stops as soon as it opens.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>One milestone row of the detail window: picture, name, what it gives, the level it opens at, and whether it is open.</summary>
public sealed class SkillBonusItem : Component
{
    private Skill? _watched;
    private int _unlockLevel;

    public required Image Icon { get; init; }
    public required LocalizedText NameText { get; init; }
    public required LocalizedText DescriptionText { get; init; }
    public required LocalizedText UnlockText { get; init; }
    public required Switch UnlockSwitch { get; init; }
    private ScreenResources _resources = null!;

    public SkillBonus? Bonus { get; private set; }

    public void Construct(ScreenResources resources) => _resources = resources;

    /// <summary>
    /// Safe to reuse for another bonus: the previous skill is dropped first, so its upgrades can't
    /// open the new row.
    /// </summary>
    public void SetSkillBonus(SkillBonus skillImprovement, Skill skill)
    {
        Watch(null);
        Bonus = skillImprovement;
        var config = skillImprovement.Config;
        _unlockLevel = config.UnlockLevel;
        UiKit.SetPicture(Icon, _resources.Sprite(config.Icon));
        NameText.SetKey(config.Name);
        DescriptionText.SetKey(config.Description);
        DescriptionText.SetValue(BonusFigure.Text(config.Type, config.Value));
        UnlockText.SetValue(config.UnlockLevel);
        bool open = skill.Level.Value >= config.UnlockLevel;
        UnlockSwitch.SetState(open);
        if (!open) Watch(skill);
    }

    protected override void OnDestroy() => Watch(null);

    private void OnUpgraded(Skill skill)
    {
        // Compared with "at least" because one purchase can skip levels: for a milestone at 25,
        // going from 20 to 30 opens it.
        if (skill.Level.Value < _unlockLevel) return;
        Watch(null);
        UnlockSwitch.SetState(true);
    }

    /// <summary>
    /// Holds at most one subscription; null just releases the current one.
    /// </summary>
    private void Watch(Skill? skill)
    {
        if (_watched is not null) _watched.Upgraded -= OnUpgraded;
        _watched = skill;
        if (skill is not null) skill.Upgraded += OnUpgraded;
    }
}

using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Skills;

/// <summary>One milestone sign in a skill row: the bonus picture, locked with its unlock level until the skill reaches it.</summary>
public sealed class SkillBonusSmallItem : Component
{
    private const string LockFormat = "\n{0}";

    private SkillBonus? _bonus;

    public required Image Icon { get; init; }
    public required Node Lock { get; init; }
    public required Text LockText { get; init; }
    private ScreenResources _resources = null!;

    public SkillBonus? Bonus => _bonus;

    public bool IsLocked => Lock.ActiveSelf;

    public void Construct(ScreenResources resources) => _resources = resources;

    /// <summary>Shows <paramref name="bonus"/>, locked while the skill is below its level; the row calls it at
    /// every level of the skill, so it writes only what changed.</summary>
    public void Show(Skill skill, SkillBonus bonus)
    {
        if (bonus != _bonus)
        {
            _bonus = bonus;
            UiKit.SetPicture(Icon, _resources.Sprite(bonus.Config.Icon));
            LockText.SetFormat(LockFormat, bonus.Config.UnlockLevel);
        }

        bool locked = skill.Level.Value < bonus.Config.UnlockLevel;
        if (Lock.ActiveSelf != locked) Lock.SetActive(locked);
    }
}

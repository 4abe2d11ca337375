using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Skills;

/// <summary>One milestone sign in a skill row: the bonus picture, locked with its unlock level until the skill reaches it.</summary>
public sealed class SkillBonusSmallItem : Component
{
    private const string LockFormat = "\n{0}";

    private SkillBonus? _bonus;

    public Image Icon { get; set; } = null!;
    public Node Lock { get; set; } = null!;
    public Text LockText { get; set; } = null!;
    private ScreenResources _resources = null!;

    public SkillBonus? Bonus => _bonus;

    public bool IsLocked => Lock.ActiveSelf;

    public void Construct(ScreenResources resources) => _resources = resources;

    public void Init(Skill skill, SkillBonus bonus)
    {
        if (_bonus is not null) _bonus.Opened -= OnOpened;
        _bonus = bonus;
        UiKit.SetPicture(Icon, _resources.Sprite(bonus.Config.Icon));
        bool locked = skill.Level.Value < bonus.Config.UnlockLevel;
        Lock.SetActive(locked);
        LockText.SetFormat(LockFormat, bonus.Config.UnlockLevel);
        if (locked) bonus.Opened += OnOpened;
    }

    protected override void OnDestroy()
    {
        if (_bonus is not null) _bonus.Opened -= OnOpened;
    }

    private void OnOpened(SkillBonus bonus)
    {
        bonus.Opened -= OnOpened;
        // The row may have moved this item on to the next bonus while the opening was being announced.
        if (bonus == _bonus) Lock.SetActive(false);
    }
}

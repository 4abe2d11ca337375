using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Icons;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Skills;

/// <summary>A milestone sign in a skill's row, locked (with its unlock level) until the skill reaches it.</summary>
public sealed class SkillBonusSmallItem : Component
{
    private SkillBonus? _bonus;

    public Image Icon { get; set; } = null!;
    public Node LockObject { get; set; } = null!;
    public Text LockText { get; set; } = null!;
    public SpriteRegistry Sprites { get; set; } = null!;

    public SkillBonus? Bonus => _bonus;

    public void Init(Skill skill, SkillBonus bonus)
    {
        if (_bonus is not null) _bonus.Opened -= OnOpened;
        _bonus = bonus;
        Icon.Sprite = UiIcons.Get(Sprites, bonus.Config.Icon);
        bool locked = skill.Level.Value < bonus.Config.UnlockLevel;
        LockObject.SetActive(locked);
        LockText.SetInteger(bonus.Config.UnlockLevel);
        if (locked) bonus.Opened += OnOpened;
    }

    protected override void OnDestroy()
    {
        if (_bonus is not null) _bonus.Opened -= OnOpened;
    }

    private void OnOpened(SkillBonus bonus)
    {
        bonus.Opened -= OnOpened;
        LockObject.SetActive(false);
    }
}

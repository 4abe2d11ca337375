using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>
/// One row of the skills list. A skill at level 0 is either hidden or shown as the preview of the next one to hire
/// (dark portrait, no details, not selectable); from its first level it shows its level, its damage and its
/// milestones. Its texts are rebuilt while the row is on screen; out of view a change only marks them stale.
/// </summary>
public sealed class SkillItem : LayoutItem
{

    private ICurrency<double> _currency = null!;
    private bool _shown;
    private bool _stale;
    private double _shownDamage = double.NaN;
    private bool _wired;

    public required Image Icon { get; init; }
    public required Image ElementIcon { get; init; }
    public required Image Badge { get; init; }
    public required LocalizedText NameText { get; init; }
    public required LocalizedText LevelText { get; init; }
    public required LocalizedText DamageText { get; init; }
    public required Node Information { get; init; }
    public required Switch PreviewSwitch { get; init; }
    public required Button SelectButton { get; init; }
    public required MultipleUpgradeButton UpgradeButton { get; init; }
    public required SkillBonusesPresentor Bonuses { get; init; }
    private ScreenResources _resources = null!;

    /// <summary>Raised by the select control with the skill, once the skill has a level.</summary>
    public event Action<Skill>? Selected;

    public Skill Skill { get; private set; } = null!;

    public bool IsPreview => PreviewSwitch.IsOn;

    public void Construct(ScreenResources resources) => _resources = resources;

    public void Init(Skill skill, ICurrency<double> currency, Multiplier multiplier)
    {
        Skill = skill;
        _currency = currency;
        UpgradeButton.Init(skill.Price, currency, multiplier);
        bool atZero = skill.Level.Value == 0;
        UiKit.SetPicture(Icon, _resources.Sprite(skill.Config.Icon), SkillPortrait.Tint(skill));
        UiKit.SetPicture(ElementIcon, _resources.Sprite(skill.Config.DamageTypeIcon));
        Badge.Color = UiColors.Element(skill.Config.DamageType);
        NameText.SetKey(skill.Config.Name);
        PreviewSwitch.SetState(atZero);
        if (atZero)
        {
            skill.Upgraded += OnFirstLevel;
            Information.SetActive(false);
        }

        if (!_wired)
        {
            _wired = true;
            UpgradeButton.Button.Clicked += Upgrade;
            SelectButton.Clicked += SkillSelect;
            // Heard for the row's life; while the row is out of view a change only marks the texts stale.
            skill.Upgraded += OnUpgraded;
        }

        Refresh();
    }

    /// <summary>Shows the row as the next skill to hire.</summary>
    public void Preview()
    {
        if (Icon.Sprite is not null) Icon.Color = SkillPortrait.Tint(Skill);
        PreviewSwitch.SetState(true);
        Node.SetActive(true);
    }

    /// <summary>Buys the levels the button offers, paying first.</summary>
    public void Upgrade()
    {
        if (Skill is null || UpgradeButton.MultiplePrice is not { } price) return;
        int count = price.TryPay(_currency);
        if (count > 0) Skill.Upgrade(count);
    }

    public void SkillSelect()
    {
        if (Skill.Level.Value > 0) Selected?.Invoke(Skill);
    }

    protected override void OnContentShown()
    {
        _shown = true;
        // Rows scroll in and out all the time: rebuild the texts only when something they show has changed.
        if (Skill is not null && (_stale || Skill.Damage.Value != _shownDamage)) Refresh();
    }

    protected override void OnContentHidden() => _shown = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Skill is not null)
        {
            Skill.Upgraded -= OnFirstLevel;
            Skill.Upgraded -= OnUpgraded;
        }
        if (_wired)
        {
            UpgradeButton.Button.Clicked -= Upgrade;
            SelectButton.Clicked -= SkillSelect;
        }
    }

    private void OnUpgraded(Skill skill)
    {
        if (_shown) Refresh();
        else _stale = true;
    }

    private void OnFirstLevel(Skill skill)
    {
        skill.Upgraded -= OnFirstLevel;
        if (Icon.Sprite is not null) Icon.Color = SkillPortrait.Tint(skill);
        Information.SetActive(true);
        PreviewSwitch.SetState(false);
        Refresh();
    }

    private void Refresh()
    {
        _stale = false;
        _shownDamage = Skill.Damage.Value;
        LevelText.SetValue(Skill.Level.Value);
        DamageText.SetValue(Skill.Damage.Value.ToScnString());
    }
}

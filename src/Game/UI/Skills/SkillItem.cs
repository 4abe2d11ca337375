/*
 * Presents one skill as a list row and handles buying and selecting it. SkillsWindow calls Init
 * before adding the row to its list, then Preview on the waiting skill with the lowest id. Three
 * kinds of subscription have separate lifetimes: button clicks follow enabling, text updates
 * follow the content being shown, and the first-level watch lasts from Init until the skill is
 * hired or the row destroyed.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Icons;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>
/// One skill in the skills list: portrait, element, name, level and damage, its milestone signs and the
/// buy button. A skill not yet hired is shown darkened as a preview until its first level.
/// </summary>
public sealed class SkillItem : LayoutItem
{
    private ICurrency<double>? _currency;
    /// <summary>
    /// True while OnFirstLevel is attached. It also keeps OnDestroy from touching Skill when Init
    /// never ran.
    /// </summary>
    private bool _watchingFirstLevel;

    public event Action<Skill>? Selected;

    public Image Icon { get; set; } = null!;
    public Image ElementIcon { get; set; } = null!;
    public LocalizedLabel Name { get; set; } = null!;
    public LocalizedLabel LevelText { get; set; } = null!;
    public LocalizedLabel DamageText { get; set; } = null!;
    public Node InformationBlock { get; set; } = null!;
    public Switch PreviewSwitch { get; set; } = null!;
    public Button SelectButton { get; set; } = null!;
    public MultipleUpgradeButton UpgradeButton { get; set; } = null!;
    public SkillBonusesPresentor Bonuses { get; set; } = null!;
    public SpriteRegistry Sprites { get; set; } = null!;

    public Skill Skill { get; private set; } = null!;

    public void Init(Skill skill, ICurrency<double> currency, Multiplier multiplier)
    {
        Skill = skill;
        _currency = currency;
        UpgradeButton.Init(skill.Price, currency, multiplier);
        Icon.Sprite = UiIcons.Get(Sprites, skill.Config.Icon);
        if (Sprites.TryGet(skill.Config.DamageTypeIcon, out var element)) ElementIcon.Sprite = element;
        Name.Key = skill.Config.Name;
        bool preview = skill.Level.Value == 0;
        PreviewSwitch.TrySetState(preview);
        if (preview)
        {
            _watchingFirstLevel = true;
            // Attached here and not in OnContentShown, so the row leaves its darkened look even if
            // the skill is hired while the row is out of view.
            skill.Upgraded += OnFirstLevel;
            InformationBlock.SetActive(false);
            Icon.Color = Rgba.Black;
        }

        RefreshTexts();
    }

    /// <summary>Buys the levels the button shows, paying first.</summary>
    public void Upgrade()
    {
        var price = UpgradeButton.MultiplePrice!;
        // A hidden button does not follow the purse; price what is bought now.
        price.Recalculate(true);
        int count = price.MultiplierValue;
        // A count of zero stops before TrySpend, and a failed payment adds no levels.
        if (count > 0 && _currency!.TrySpend(price.Price)) Skill.Upgrade(count);
    }

    public void SkillSelect()
    {
        // A skill at level 0 cannot be selected, so a previewed row does not open the details
        // window.
        if (Skill.Level.Value > 0) Selected?.Invoke(Skill);
    }

    /// <summary>Shows the skill darkened as the next one to hire.</summary>
    public void Preview()
    {
        Icon.Color = Rgba.Black;
        PreviewSwitch.TrySetState(true);
        // SkillsWindow deactivates the rows of skills at level 0, so the node has to be switched
        // on as well as darkened.
        Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpgradeButton.Button.Clicked += Upgrade;
        SelectButton.Clicked += SkillSelect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpgradeButton.Button.Clicked -= Upgrade;
        SelectButton.Clicked -= SkillSelect;
    }

    protected override void OnDestroy()
    {
        if (_watchingFirstLevel) Skill.Upgraded -= OnFirstLevel;
        base.OnDestroy();
    }

    protected override void OnContentShown()
    {
        // Skill is null until Init has run, despite its non-nullable type, so content shown
        // earlier is left without a subscription.
        if (Skill is null) return;
        Skill.Upgraded += OnUpgraded;
        // Upgrades made while the content was hidden raised no refresh here, so the texts are
        // brought up to date now.
        RefreshTexts();
    }

    protected override void OnContentHidden()
    {
        if (Skill is not null) Skill.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Skill skill) => RefreshTexts();

    private void OnFirstLevel(Skill skill)
    {
        // An upgrade event that leaves the level at 0 keeps the preview and the watch in place.
        if (skill.Level.Value <= 0) return;
        _watchingFirstLevel = false;
        skill.Upgraded -= OnFirstLevel;
        // Undoes the three changes made for the preview: black icon, hidden information block and
        // preview switch.
        Icon.Color = Rgba.White;
        InformationBlock.SetActive(true);
        PreviewSwitch.TrySetState(false);
    }

    private void RefreshTexts()
    {
        if (Skill is null) return;
        LevelText.SetNumber(Skill.Level.Value);
        DamageText.SetArgument(Skill.Damage.Value.ToScnString());
    }
}

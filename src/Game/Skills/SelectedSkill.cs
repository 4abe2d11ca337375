/*
 * Shows one skill in detail and sells its levels for coins. Construct supplies the purse, the
 * pictures and the saved multiplier index, which OnEnable reads, so it has to run before the panel
 * is enabled. SetSkill fills the panel and points the button at the skill's price. While enabled,
 * the panel refreshes on each upgrade and keeps the multiplier control and the saved index in step
 * both ways.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>
/// The skill at the top of the detail window: portrait, name, damage and level, and its own buy button with a
/// buy multiplier that follows the saved multiplier index while shown.
/// </summary>
public sealed class SelectedSkill : Component
{
    private ICurrency<double>? _currency;
    private PrimitiveValue _multiplierIndex = null!;
    private bool _listening;
    /// <summary>
    /// True while one side of the multiplier pair is being copied to the other, so the change event
    /// this causes is not copied back.
    /// </summary>
    private bool _inStep;
    /// <summary>
    /// Records that the click handler is attached, which happens once however many skills are
    /// shown.
    /// </summary>
    private bool _wired;

    public required Image Icon { get; init; }
    public required Image ElementIcon { get; init; }
    public required Image Badge { get; init; }
    public required LocalizedText NameText { get; init; }
    public required LocalizedText DamageText { get; init; }
    public required LocalizedText LevelText { get; init; }
    public required MultipleUpgradeButton UpgradeButton { get; init; }
    public required Multiplier Multiplier { get; init; }
    private ScreenResources _resources = null!;

    public Skill? Skill { get; private set; }

    public void Construct(GameCurrency currency, SkillCollection skills, ScreenResources resources)
    {
        _resources = resources;
        _currency = currency.Coins;
        _multiplierIndex = skills.MultiplierIndex;
        // The detail window may have set the skill before this panel received the purse.
        InitButton();
    }

    /// <summary>
    /// Can be called again to switch skills. While the panel is hidden the upgrade subscription is
    /// left to OnEnable; while shown it moves from the old skill to the new one here.
    /// </summary>
    public void SetSkill(Skill skill)
    {
        if (_listening) Skill!.Upgraded -= OnUpgraded;
        Skill = skill;
        if (_listening) skill.Upgraded += OnUpgraded;
        UiKit.SetPicture(Icon, _resources.Sprite(skill.Config.Icon), SkillPortrait.Tint(skill));
        UiKit.SetPicture(ElementIcon, _resources.Sprite(skill.Config.DamageTypeIcon));
        Badge.Color = UiColors.Element(skill.Config.DamageType);
        NameText.SetKey(skill.Config.Name);
        InitButton();
        Refresh();
    }

    /// <summary>Buys the levels the button offers, paying first.</summary>
    public void Upgrade()
    {
        if (Skill is null || UpgradeButton.MultiplePrice is not { } price) return;
        // TryPay returns the number of levels paid for; zero means nothing was bought, and the
        // skill is left untouched.
        int count = price.TryPay(_currency!);
        if (count > 0) Skill.Upgrade(count);
    }

    protected override void OnEnable()
    {
        // The saved index is applied before subscribing, so restoring it does not count as a
        // player's change and write it back.
        Multiplier.SetIndex(_multiplierIndex.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _multiplierIndex.ValueChanged += OnMultiplierIndexChanged;
        if (Skill is not null) Skill.Upgraded += OnUpgraded;
        _listening = true;
        if (Skill is not null) Refresh();
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _multiplierIndex.ValueChanged -= OnMultiplierIndexChanged;
        if (Skill is not null) Skill.Upgraded -= OnUpgraded;
        _listening = false;
    }

    protected override void OnDestroy()
    {
        // The click stays attached through disable and enable, so it is released here, and only if
        // it was ever attached.
        if (_wired) UpgradeButton.Button.Clicked -= Upgrade;
    }

    private void OnUpgraded(Skill skill) => Refresh();

    private void InitButton()
    {
        // Reached from both Construct and SetSkill; nothing happens until the purse and the skill
        // are both present.
        if (_currency is null || Skill is null) return;
        // Repeated for each skill because the price belongs to the skill. The click handler needs
        // no renewal, as Upgrade reads the current skill when clicked.
        UpgradeButton.Init(Skill.Price, _currency, Multiplier);
        if (_wired) return;
        _wired = true;
        UpgradeButton.Button.Clicked += Upgrade;
    }

    /// <summary>
    /// Callers make sure a skill is set. The tint is reapplied because it is computed from the
    /// skill, and skipped when the icon has no sprite.
    /// </summary>
    private void Refresh()
    {
        DamageText.SetValue(Skill!.Damage.Value.ToScnString());
        LevelText.SetValue(Skill.Level.Value);
        if (Icon.Sprite is not null) Icon.Color = SkillPortrait.Tint(Skill);
    }

    private void OnMultiplierChanged(int value)
    {
        if (_inStep) return;
        _inStep = true;
        _multiplierIndex.SetValue(Multiplier.Index);
        _inStep = false;
    }

    /// <summary>
    /// With a stored index of 9 and a multiplier that clamps to 3, SetIndex runs under the guard,
    /// then 3 is written back. If that write raises this handler again, the indexes match and it
    /// ends there.
    /// </summary>
    private void OnMultiplierIndexChanged(int index)
    {
        if (_inStep) return;
        _inStep = true;
        Multiplier.SetIndex(index);
        _inStep = false;
        // An index outside the steps was clamped by the multiplier; the stored index follows it.
        if (Multiplier.Index != index) _multiplierIndex.SetValue(Multiplier.Index);
    }
}

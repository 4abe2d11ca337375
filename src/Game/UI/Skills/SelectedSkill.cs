/*
 * Shows one chosen skill and sells levels of it for coins. Construct supplies the coins and the
 * saved multiplier index, and has to run before the component is enabled, since OnEnable reads
 * that index. SetSkill may come before or after either step and can be repeated to switch skills.
 * Model and button events are held only between OnEnable and OnDisable, with _listening telling
 * SetSkill whether to move its subscription.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Icons;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>The skill shown at the top of the details window, with its own buy button and multiplier.</summary>
public sealed class SelectedSkill : Component
{
    private Runetap.Model.Interfaces.ICurrency<double>? _coins;
    private PrimitiveValue _multiplierIndex = null!;
    private bool _listening;

    public Image Icon { get; set; } = null!;
    public Image ElementIcon { get; set; } = null!;
    public LocalizedLabel Name { get; set; } = null!;
    public LocalizedLabel DamageText { get; set; } = null!;
    public LocalizedLabel LevelText { get; set; } = null!;
    public MultipleUpgradeButton UpgradeButton { get; set; } = null!;
    public Multiplier Multiplier { get; set; } = null!;
    public SpriteRegistry Sprites { get; set; } = null!;

    public Skill? Skill { get; private set; }

    public void Construct(GameInfo gameInfo)
    {
        _coins = gameInfo.Currency.Coins;
        // SetSkill leaves the buy button without a price while the coins are unknown, so it is run
        // again here to finish that step.
        _multiplierIndex = gameInfo.Skills.MultiplierIndex;
        // The details window may have chosen the skill before this panel received the purse.
        if (Skill is { } skill) SetSkill(skill);
    }

    public void SetSkill(Skill skill)
    {
        // The old skill has to be released before the property is overwritten, or its upgrades
        // would go on refreshing this panel.
        if (Skill is not null && _listening) Skill.Upgraded -= OnUpgraded;
        Skill = skill;
        if (_listening) skill.Upgraded += OnUpgraded;
        Icon.Sprite = UiIcons.Get(Sprites, skill.Config.Icon);
        if (Sprites.TryGet(skill.Config.DamageTypeIcon, out var element)) ElementIcon.Sprite = element;
        Name.Key = skill.Config.Name;
        if (_coins is not null) UpgradeButton.Init(skill.Price, _coins, Multiplier);
        Refresh();
    }

    public void Upgrade()
    {
        if (Skill is null) return;
        var price = UpgradeButton.MultiplePrice!;
        // A hidden button does not follow the purse; price what is bought now.
        price.Recalculate(true);
        // The count is tested first, so nothing is spent when no level can be bought, and levels
        // are added only once TrySpend has succeeded.
        if (price.MultiplierValue > 0 && _coins!.TrySpend(price.Price)) Skill.Upgrade(price.MultiplierValue);
    }

    protected override void OnEnable()
    {
        _listening = true;
        // The saved index is applied before the handler is attached, so loading it does not write
        // it back.
        Multiplier.SetIndex(_multiplierIndex.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _multiplierIndex.ValueChanged += OnIndexChanged;
        UpgradeButton.Button.Clicked += Upgrade;
        if (Skill is not null)
        {
            Skill.Upgraded += OnUpgraded;
            // Picks up levels gained while the panel was disabled and not subscribed.
            Refresh();
        }
    }

    protected override void OnDisable()
    {
        _listening = false;
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _multiplierIndex.ValueChanged -= OnIndexChanged;
        UpgradeButton.Button.Clicked -= Upgrade;
        if (Skill is not null) Skill.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Skill skill) => Refresh();

    /// <summary>
    /// The argument is the multiplier's value, while the model stores its position, so Index is
    /// read instead. Together with OnIndexChanged this links both directions, which ends only if a
    /// setter stays quiet when nothing changes.
    /// </summary>
    private void OnMultiplierChanged(int value) => _multiplierIndex.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index) => Multiplier.SetIndex(index);

    private void Refresh()
    {
        if (Skill is null) return;
        DamageText.SetArgument(Skill.Damage.Value.ToScnString());
        LevelText.SetNumber(Skill.Level.Value);
    }
}

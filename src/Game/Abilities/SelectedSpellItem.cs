/*
 * Shows one spell at a time and lets the player buy levels for it with coins. Construct comes
 * first, then SetSpell picks the spell, before or after the panel is enabled. The spell's events
 * are followed only while the panel is enabled and has a spell, and each handler redraws its own
 * text. The multiplier and the stored index are kept equal in both directions: a change of either
 * is written to the other.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The top panel of the spell details window: the spell's picture, level and effective duration, cooldown and mana
/// cost, with its coin buy button and a multiplier that follows the spells' saved step.
/// </summary>
public sealed class SelectedSpellItem : Component
{
    private Spell? _spell;
    private ICurrency<double>? _currency;
    private PrimitiveValue? _multiplierIndex;
    private ScreenResources _resources = null!;
    /// <summary>
    /// True while the handlers hang on the current spell. SetSpell and OnEnable can both ask to
    /// start, and this keeps the handlers from being added twice.
    /// </summary>
    private bool _listening;

    public required Image Icon { get; init; }
    public required LocalizedText Name { get; init; }
    public required LocalizedText LevelText { get; init; }
    public required LocalizedText Description { get; init; }
    public required LocalizedText DurationText { get; init; }
    public required LocalizedText CooldownText { get; init; }
    public required LocalizedText ManaText { get; init; }
    public required MultipleUpgradeButton UpgradeButton { get; init; }
    public required Multiplier Multiplier { get; init; }

    /// <summary>Looks a picture up by its content key.</summary>

    public Spell? Spell => _spell;

    public void Construct(GameCurrency currency, SpellCollection spells, ScreenResources resources)
    {
        _currency = currency.Coins;
        _multiplierIndex = spells.MultiplierIndex;
        _resources = resources;
    }

    public void SetSpell(Spell spell)
    {
        // Must run before the field is replaced, since it unsubscribes from whatever spell the
        // field holds; otherwise the old spell would go on redrawing this panel.
        StopListening();
        _spell = spell;
        Icon.Sprite = _resources.Sprite(spell.Config.Icon);
        Icon.Color = Icon.Sprite is null ? Runetap.Engine.Graphics.Rgba.Transparent : Runetap.Engine.Graphics.Rgba.White;
        Name.SetKey(spell.Config.Name);
        Description.SetKey(spell.Config.Description);
        UpgradeButton.Init(spell.Price, _currency!, Multiplier);
        // On a disabled panel this waits for OnEnable, which starts listening and draws the texts.
        if (IsActiveAndEnabled) StartListening();
    }

    public void Upgrade()
    {
        if (_spell is null || UpgradeButton.MultiplePrice is not { } price) return;
        // The payment decides how many levels are gained: a count of 0 leaves the spell as it was,
        // a count of 10 raises it by 10 in one call.
        int count = price.TryPay(_currency!);
        if (count > 0) _spell.Upgrade(count);
    }

    protected override void OnEnable()
    {
        // Takes over the stored index before either handler is attached, so this first step does
        // not echo through them.
        OnIndexChanged(_multiplierIndex!.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _multiplierIndex.ValueChanged += OnIndexChanged;
        UpgradeButton.Button.Clicked += Upgrade;
        StartListening();
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _multiplierIndex!.ValueChanged -= OnIndexChanged;
        UpgradeButton.Button.Clicked -= Upgrade;
        StopListening();
    }

    private void StartListening()
    {
        if (_listening || _spell is null) return;
        _listening = true;
        _spell.Upgraded += OnUpgraded;
        _spell.Duration.ValueChanged += OnDurationChanged;
        _spell.Cooldown.ValueChanged += OnCooldownChanged;
        _spell.Mana.ValueChanged += OnManaChanged;
        // Also draws the description and the duration, so only cooldown and mana are left to draw
        // here.
        OnUpgraded(_spell);
        OnCooldownChanged(_spell.Cooldown.Value);
        OnManaChanged(_spell.Mana.Value);
    }

    private void StopListening()
    {
        if (!_listening || _spell is null) return;
        _listening = false;
        _spell.Upgraded -= OnUpgraded;
        _spell.Duration.ValueChanged -= OnDurationChanged;
        _spell.Cooldown.ValueChanged -= OnCooldownChanged;
        _spell.Mana.ValueChanged -= OnManaChanged;
    }

    private void OnUpgraded(Spell spell)
    {
        LevelText.SetValues(AbilityFormat.Integer(spell.Level.Value));
        OnDurationChanged(spell.Duration.Value);
    }

    private void OnDurationChanged(double value)
    {
        // The description is rebuilt along with the duration, so both the level and the duration
        // events refresh it.
        SpellTexts.Describe(Description, _spell!);
        DurationText.SetValues(AbilityFormat.Three(value));
    }

    private void OnCooldownChanged(double value) => CooldownText.SetValues(AbilityFormat.Three(value));

    private void OnManaChanged(double value) => ManaText.SetValues(AbilityFormat.Three(value));

    /// <summary>
    /// Stores the position of the step, not the multiplier value the event carries.
    /// </summary>
    private void OnMultiplierChanged(int value) => _multiplierIndex!.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index)
    {
        Multiplier.SetIndex(index);
        // An index outside the steps (a damaged save) was clamped by the multiplier; the stored index follows it.
        if (Multiplier.Index != index) _multiplierIndex!.SetValue(Multiplier.Index);
    }
}

/*
 * Keeps one spell's row in step with the model and turns clicks into purchases or a request for
 * details. Init binds the row to a spell, and enabling hooks the buttons and the spell's events,
 * then draws the current figures. Init has to come first, because OnEnable and OnDisable both
 * dereference the stored spell.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// A spell's row in the abilities list: its level, what it does, a button to its details and the coin buy button
/// driven by the list's multiplier.
/// </summary>
public sealed class SpellItem : Component
{
    private Spell? _spell;
    private ICurrency<double>? _currency;

    public event Action<Spell>? Selected;

    public required LocalizedText Name { get; init; }
    public required LocalizedText LevelText { get; init; }
    public required LocalizedText Description { get; init; }

    /// <summary>Off until the spell's first level.</summary>
    public required Switch InformationSwitch { get; init; }

    public required Button SelectButton { get; init; }
    public required MultipleUpgradeButton UpgradeButton { get; init; }

    public Spell? Spell => _spell;

    /// <summary>
    /// Hooks no events, so swap the spell only while the row is disabled; otherwise OnDisable would
    /// unhook from the wrong one.
    /// </summary>
    public void Init(Spell spell, ICurrency<double> currency, Multiplier multiplier)
    {
        _spell = spell;
        _currency = currency;
        UpgradeButton.Init(spell.Price, currency, multiplier);
        Name.SetKey(spell.Config.Name);
        Description.SetKey(spell.Config.Description);
        InformationSwitch.TrySetState(spell.Level.Value > 0);
    }

    /// <summary>Buys the levels the button shows, paying first.</summary>
    public void Upgrade()
    {
        if (_spell is null || UpgradeButton.MultiplePrice is not { } price) return;
        // The level rises by the count TryPay returns, not by the multiplier; at 0 the spell is
        // left alone.
        int count = price.TryPay(_currency!);
        if (count > 0) _spell.Upgrade(count);
    }

    protected override void OnEnable()
    {
        SelectButton.Clicked += OnSelect;
        UpgradeButton.Button.Clicked += Upgrade;
        _spell!.Upgraded += OnUpgraded;
        _spell.Duration.ValueChanged += OnDurationChanged;
        // Catches up on levels gained while the row was disabled and unhooked.
        OnUpgraded(_spell);
    }

    protected override void OnDisable()
    {
        SelectButton.Clicked -= OnSelect;
        UpgradeButton.Button.Clicked -= Upgrade;
        _spell!.Upgraded -= OnUpgraded;
        _spell.Duration.ValueChanged -= OnDurationChanged;
    }

    private void OnUpgraded(Spell spell)
    {
        LevelText.SetValues(AbilityFormat.Integer(spell.Level.Value));
        InformationSwitch.TrySetState(spell.Level.Value > 0);
        SpellTexts.Describe(Description, spell);
    }

    /// <summary>
    /// The description includes the duration, which can change without a new spell level.
    /// </summary>
    private void OnDurationChanged(double value) => SpellTexts.Describe(Description, _spell!);

    private void OnSelect() => Selected?.Invoke(_spell!);
}

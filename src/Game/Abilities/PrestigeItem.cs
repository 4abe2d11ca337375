/*
 * Shows a currency's value as text and passes a button press on as an event, opening nothing
 * itself. Init and Construct must both run before the row is enabled, since enabling subscribes to
 * the currency and formats its value. Disabling drops both subscriptions.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;

namespace Runetap.Game.Abilities;

/// <summary>The prestige row: the chaos orbs of this run waiting for a prestige, and the button to the prestige window.</summary>
public sealed class PrestigeItem : Component
{
    private ICurrency<double>? _accumulatedChaosOrbs;
    private ILocalization? _localization;

    public event Action? Selected;

    public required Text OrbsText { get; init; }
    public required Button DetailsButton { get; init; }

    public void Init(ICurrency<double> accumulatedChaosOrbs) => _accumulatedChaosOrbs = accumulatedChaosOrbs;

    public void Construct(ILocalization localization) => _localization = localization;

    protected override void OnEnable()
    {
        DetailsButton.Clicked += OnDetails;
        _accumulatedChaosOrbs!.ValueChanged += OnOrbsChanged;
        // Draws the current value at once, which also catches up on changes made while the row was
        // disabled and unsubscribed.
        OnOrbsChanged(_accumulatedChaosOrbs.Value);
    }

    protected override void OnDisable()
    {
        DetailsButton.Clicked -= OnDetails;
        _accumulatedChaosOrbs!.ValueChanged -= OnOrbsChanged;
    }

    private void OnOrbsChanged(double value) => OrbsText.Value = value.ToScnString(_localization!.DecimalSeparator);

    private void OnDetails() => Selected?.Invoke();
}

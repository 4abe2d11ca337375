/*
 * Shows the runestone stock and follows its changes while enabled. Construct has to supply the
 * runestones before the first enable, because OnEnable reads them at once.
 */
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Runes;

/// <summary>The runestones in stock, at the top of the rune list.</summary>
public sealed class RuneStockText : Component
{
    private Runestones? _runestones;

    public required LocalizedText Text { get; init; }

    public void Construct(Runestones runestones) => _runestones = runestones;

    protected override void OnEnable()
    {
        _runestones!.InStock.ValueChanged += OnStockChanged;
        // Changes made while disabled were not heard, so the current value is shown by hand.
        OnStockChanged(_runestones.InStock.Value);
    }

    protected override void OnDisable() => _runestones!.InStock.ValueChanged -= OnStockChanged;

    private void OnStockChanged(double value) => Text.SetValues(value.ToScnString());
}

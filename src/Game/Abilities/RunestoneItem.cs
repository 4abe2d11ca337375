/*
 * Mirrors the runestone counters into three texts and a switch for as long as the row is enabled.
 * Construct must come first, because OnEnable subscribes to the counters and then draws each text
 * from its current value. The row changes no counter: its button only opens the window where
 * collecting happens.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The runestone row: stage changes counted towards the next stone, the stones in stock and the stones waiting to
/// be collected. Its collect control is on only while there is something to collect; it opens the runestones window.
/// </summary>
public sealed class RunestoneItem : Component
{
    private Runestones? _runestones;

    public required LocalizedText ProgressText { get; init; }
    public required LocalizedText InStockText { get; init; }
    public required LocalizedText ToCollectText { get; init; }
    public required Switch CollectSwitch { get; init; }
    public required Button CollectButton { get; init; }
    public required RunestonesWindow Window { get; init; }

    public void Construct(Runestones runestones) => _runestones = runestones;

    protected override void OnEnable()
    {
        var r = _runestones!;
        CollectButton.Clicked += OnCollect;
        r.InStock.ValueChanged += OnStockChanged;
        r.Accumulated.ValueChanged += OnAccumulatedChanged;
        r.PassedGameLevel.ValueChanged += OnPassedChanged;
        r.Level.ValueChanged += OnLevelChanged;
        OnStockChanged(r.InStock.Value);
        OnAccumulatedChanged(r.Accumulated.Value);
        OnPassedChanged(r.PassedGameLevel.Value);
    }

    protected override void OnDisable()
    {
        var r = _runestones!;
        CollectButton.Clicked -= OnCollect;
        r.InStock.ValueChanged -= OnStockChanged;
        r.Accumulated.ValueChanged -= OnAccumulatedChanged;
        r.PassedGameLevel.ValueChanged -= OnPassedChanged;
        r.Level.ValueChanged -= OnLevelChanged;
    }

    private void OnStockChanged(double value) => InStockText.SetValues(value.ToScnString());

    private void OnAccumulatedChanged(int value)
    {
        ToCollectText.SetValues(AbilityFormat.Integer(value));
        // Zero waiting stones turn the switch off; one or more turn it on.
        CollectSwitch.TrySetState(value > 0);
    }

    /// <summary>
    /// With 3 stage changes passed and a target of 10 the text gets 3/10. The cast to long drops a
    /// fraction, so a target of 12.9 shows as 12.
    /// </summary>
    private void OnPassedChanged(int value) =>
        ProgressText.SetValues($"{AbilityFormat.Integer(value)}/{AbilityFormat.Integer((long)_runestones!.TargetPassedGameLevel.Value)}");

    /// <summary>
    /// The target is not subscribed to, so a level change redraws the progress with the target read
    /// afresh; the level itself is not used.
    /// </summary>
    private void OnLevelChanged(int level) => OnPassedChanged(_runestones!.PassedGameLevel.Value);

    private void OnCollect() => Window.Open();
}

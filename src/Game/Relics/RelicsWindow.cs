using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Relics;

/// <summary>
/// The relic list: the opening panel on top, then the opened relics. Closed relics are hidden; a relic that gets its
/// first level moves right under the panel and is shown.
/// </summary>
public sealed class RelicsWindow : Window
{
    private readonly Dictionary<Relic, RelicItem> _byRelic = [];
    private readonly List<RelicItem> _items = [];
    private readonly Action<Relic> _onRelicUpgraded;

    public RelicsWindow() => _onRelicUpgraded = OnRelicUpgraded;

    public required Multiplier Multiplier { get; init; }
    public required ClosedRelicsPanel OpeningPanel { get; init; }
    public required Node EmptyHint { get; init; }

    public IReadOnlyList<RelicItem> Items => _items;

    internal void Init(IReadOnlyList<RelicItem> items)
    {
        foreach (var item in items)
        {
            _items.Add(item);
            _byRelic[item.Relic!] = item;
            item.Node.SetActive(item.Relic!.IsOpened);
        }
    }

    /// <summary>The row of <paramref name="relic"/>, or null.</summary>
    public RelicItem? ItemOf(Relic relic) => _byRelic.GetValueOrDefault(relic);

    // Every relic is heard, not only the panel's openings: a relic can get its first level elsewhere too.
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var item in _items)
        {
            item.Relic!.Upgraded += _onRelicUpgraded;
            OnRelicUpgraded(item.Relic);
        }
        UpdateHint();
    }

    protected override void OnDisable()
    {
        foreach (var item in _items)
            item.Relic!.Upgraded -= _onRelicUpgraded;
        base.OnDisable();
    }

    private void OnRelicUpgraded(Relic relic)
    {
        if (!relic.IsOpened || !_byRelic.TryGetValue(relic, out var item) || item.Node.ActiveSelf) return;
        // Right under the opening panel, which is the list's first row.
        item.Node.SetSiblingIndex(1);
        item.Node.SetActive(true);
        UpdateHint();
    }

    private void UpdateHint()
    {
        bool any = false;
        foreach (var item in _items)
            any |= item.Node.ActiveSelf;
        EmptyHint.SetActive(!any);
    }
}

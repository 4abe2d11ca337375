using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Relics;

/// <summary>
/// The relic list: the opening panel on top, then the opened relics. Closed relics are hidden; a relic that gets its
/// first level moves right under the panel and is shown.
/// </summary>
public sealed class RelicsWindow : Window
{
    private readonly Dictionary<Relic, RelicItem> _byRelic = [];
    private readonly List<RelicItem> _items = [];
    private ClosedRelics? _closed;

    public Multiplier Multiplier { get; set; } = null!;
    public ClosedRelicsPanel OpeningPanel { get; set; } = null!;
    public Node EmptyHint { get; set; } = null!;

    public IReadOnlyList<RelicItem> Items => _items;

    public void Construct(ClosedRelics closed) => _closed = closed;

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

    protected override void OnEnable()
    {
        base.OnEnable();
        _closed!.RelicOpened += OnRelicOpened;
        // Relics opened while the list was away (the built-in player) are shown now.
        foreach (var item in _items)
            if (item.Relic!.IsOpened && !item.Node.ActiveSelf) OnRelicOpened(item.Relic);
        UpdateHint();
    }

    protected override void OnDisable()
    {
        _closed!.RelicOpened -= OnRelicOpened;
        base.OnDisable();
    }

    private void OnRelicOpened(Relic relic)
    {
        if (!_byRelic.TryGetValue(relic, out var item)) return;
        // Right under the opening panel, which is the list's first row.
        item.Node.SetSiblingIndex(1);
        item.Node.SetActive(true);
        UpdateHint();
    }

    private void UpdateHint() => EmptyHint.SetActive(_closed!.OpenedCount == 0);
}

using ZuviLibrary.UI;

namespace Runetap.Game.Runes;

/// <summary>The rune list: runestones in stock, the obtaining card while runes are left at level 0, and every rune in id order.</summary>
public sealed class RunesWindow : Window
{
    private readonly List<RuneItem> _items = [];

    public required Multiplier Multiplier { get; init; }
    public required RuneCollectorPanel Collector { get; init; }

    public IReadOnlyList<RuneItem> Items => _items;

    internal void Init(IReadOnlyList<RuneItem> items) => _items.AddRange(items);
}

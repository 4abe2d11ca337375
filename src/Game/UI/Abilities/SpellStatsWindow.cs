using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>
/// The spell details window: the selected spell's panel and one row for each of its three characteristics
/// (duration, cooldown, mana), made when it opens and destroyed when it is hidden.
/// </summary>
public sealed class SpellStatsWindow : Window
{
    private readonly List<SpellBonusItem> _items = [];
    private ICurrency<int>? _gems;

    public SelectedSpellItem SelectedSpellItem { get; set; } = null!;

    /// <summary>Makes the characteristic row with the given index (0 to 2) under the rows' parent.</summary>
    public Func<int, SpellBonusItem> CreateRow { get; set; } = null!;

    public IReadOnlyList<SpellBonusItem> Items => _items;

    public void Construct(GameCurrency currency) => _gems = currency.Gems;

    public void Open(Spell spell)
    {
        ClearRows();
        SelectedSpellItem.SetSpell(spell);
        AddRow(spell.Duration);
        AddRow(spell.Cooldown);
        AddRow(spell.Mana);
        Open();
    }

    protected override void OnDisable() => ClearRows();

    private void AddRow(Characteristic characteristic)
    {
        var item = CreateRow(_items.Count);
        item.Init(characteristic, _gems!);
        _items.Add(item);
    }

    private void ClearRows()
    {
        foreach (var item in _items)
        {
            item.Node.SetActive(false);
            item.Node.Destroy();
        }

        _items.Clear();
    }
}

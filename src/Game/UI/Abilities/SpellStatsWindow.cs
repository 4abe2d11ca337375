using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>
/// The spell details window: the selected spell's panel and one row for each of its three characteristics
/// (duration, cooldown, mana), made at the first opening and shown again for whichever spell opens it next.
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
        SelectedSpellItem.SetSpell(spell);
        ShowRow(0, spell.Duration);
        ShowRow(1, spell.Cooldown);
        ShowRow(2, spell.Mana);
        Open();
    }

    private void ShowRow(int index, Characteristic characteristic)
    {
        if (_items.Count == index) _items.Add(CreateRow(index));
        var item = _items[index];
        // Hidden while it changes spell, so an open window's row lets go of the old characteristic first.
        item.Node.SetActive(false);
        item.Init(characteristic, _gems!);
        item.Node.SetActive(true);
    }
}

using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The spell details window: the selected spell's panel and one row for each of its three characteristics
/// (duration, cooldown, mana), made with the window and shown for whichever spell opens it.
/// </summary>
public sealed class SpellStatsWindow : Window
{
    private ICurrency<int>? _gems;

    public required SelectedSpellItem SelectedSpellItem { get; init; }

    /// <summary>The characteristic rows: duration, cooldown, mana.</summary>
    public IReadOnlyList<SpellBonusItem> Rows { get; init; } = [];

    public IReadOnlyList<SpellBonusItem> Items => Rows;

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
        var item = Rows[index];
        // Hidden while it changes spell, so an open window's row lets go of the old characteristic first.
        item.Node.SetActive(false);
        item.Init(characteristic, _gems!);
        item.Node.SetActive(true);
    }
}

using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Abilities;

/// <summary>The spell bar: one cast button per spell, in collection order, paying from the mana pool.</summary>
public sealed class SpellAppointer : Component
{
    private readonly List<SpellActivatingItem> _items = [];

    public IReadOnlyList<SpellActivatingItem> Items => _items;

    /// <param name="createItem">Makes the bar item with the given index.</param>
    public void Init(SpellCollection spells, Mana mana, Func<int, SpellActivatingItem> createItem)
    {
        IReadOnlyList<Spell> ordered = spells.Ordered;
        for (int i = 0; i < ordered.Count; i++)
        {
            var item = createItem(i);
            item.Init(ordered[i], mana);
            _items.Add(item);
        }
    }
}

using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Abilities;

/// <summary>The spell bar: one cast button per spell, in collection order, paying from the mana pool.</summary>
public sealed class SpellAppointer : Component
{
    private readonly List<SpellActivatingItem> _items = [];

    public IReadOnlyList<SpellActivatingItem> Items => _items;

    /// <summary>Makes the bar item of the spell with the given index, outside the scene; it joins the bar once it has its spell.</summary>
    public Func<int, SpellActivatingItem> CreateItem { get; init; } = null!;

    public void Construct(SpellCollection spells, Mana mana)
    {
        IReadOnlyList<Spell> ordered = spells.Ordered;
        for (int i = 0; i < ordered.Count; i++)
        {
            var item = CreateItem(i);
            item.Init(ordered[i], mana);
            item.Node.SetParent(Node);
            _items.Add(item);
        }
    }
}

using Runetap.Model.Common;
using Runetap.Model.ItemCollection;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The pool copies drop from: every unlocked piece that is not full, all equally likely. A locked piece joins when
/// it gains its first level unless that level already fills it; a piece leaves when it becomes full.
/// </summary>
public sealed class DroppingEquipment
{
    private const int Weight = 1000;

    private readonly DroppedItems<Equipment> _items;

    public DroppingEquipment(IEnumerable<Equipment> pieces, IRandomSource random)
    {
        _items = new DroppedItems<Equipment>(random);
        foreach (var piece in pieces)
        {
            if (!piece.IsFull && piece.IsUnlocked)
                _items.Add(Weight, piece);
            else if (!piece.IsFull)
                piece.Upgraded += OnFirstLevel;
            piece.Fulled += OnFulled;
        }
    }

    public int Count => _items.Count;

    /// <summary>A piece drawn by weight (it stays in the pool); false when the pool is empty.</summary>
    public bool TryGetRandomItem(out Equipment? item)
    {
        item = _items.GetRandom();
        return item is not null;
    }

    private void OnFirstLevel(Equipment piece)
    {
        piece.Upgraded -= OnFirstLevel;
        // A piece whose first level is its last never takes copies.
        if (!piece.IsFull)
            _items.Add(Weight, piece);
    }

    private void OnFulled(Equipment piece)
    {
        piece.Fulled -= OnFulled;
        piece.Upgraded -= OnFirstLevel;
        _items.Remove(piece);
    }
}

namespace Runetap.Model.GameInfo;

/// <summary>
/// Unlocks pieces strictly in id order as the highest stage passes their unlock stages, and drops one copy of a
/// random growing piece on every change of the current stage.
/// </summary>
public sealed class EquipmentUnlocking
{
    private readonly EquipmentCollection _equipment;
    private readonly MainLevel _mainLevel;
    // Locked pieces in descending id, so the next to unlock is last.
    private readonly List<Equipment> _locked = [];

    public EquipmentUnlocking(EquipmentCollection equipment, MainLevel mainLevel)
    {
        _equipment = equipment;
        _mainLevel = mainLevel;
        foreach (var piece in equipment.Ordered)
        {
            if (!piece.IsUnlocked)
                _locked.Add(piece);
        }
        _locked.Reverse();
    }

    /// <summary>Unlocks every piece the highest stage has reached, lowest id first, stopping at the first that it has not.</summary>
    public void Unlock()
    {
        int highest = _mainLevel.MaximumValue.Value;
        while (_locked.Count > 0)
        {
            var next = _locked[^1];
            if (highest < next.Config.UnlockLevel)
                return;
            _locked.RemoveAt(_locked.Count - 1);
            next.Upgrade(1);
        }
    }

    /// <summary>One copy of a random growing piece; nothing when no piece takes copies.</summary>
    public void Drop()
    {
        if (_equipment.Dropping.TryGetRandomItem(out var piece))
            piece!.Count.Add(1);
    }
}

using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>How many pieces are unlocked out of all, and the stage that unlocks the next one ("---" when none is left).</summary>
public sealed class EquipmentSummary : Component
{
    public const string NoneLeft = "---";
    public const string NextKey = "equipment.next";

    private EquipmentCollection _equipment = null!;
    private bool _listening;

    public required LocalizedText CountText { get; init; }
    public required LocalizedText NextText { get; init; }

    public void Construct(EquipmentCollection equipment) => _equipment = equipment;

    protected override void OnEnable()
    {
        if (!_listening)
        {
            // Pieces unlock while the list is closed too; listening for the summary's life keeps it right.
            _listening = true;
            foreach (var piece in _equipment.Ordered) piece.Upgraded += OnUpgraded;
        }

        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        foreach (var piece in _equipment.Ordered) piece.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Equipment piece)
    {
        if (piece.Level.Value == 1) Refresh();
    }

    private void Refresh()
    {
        var c = CultureInfo.InvariantCulture;
        CountText.SetValue(_equipment.UnlockedCount.ToString(c) + "/" + _equipment.Count.ToString(c));
        if (_equipment.NextLocked is { } next)
        {
            NextText.SetKey(NextKey);
            NextText.SetValue(next.Config.UnlockLevel.ToString(c));
            return;
        }

        NextText.SetKey(null);
        NextText.Text.Value = NoneLeft;
    }
}

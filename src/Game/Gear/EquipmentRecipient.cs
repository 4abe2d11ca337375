/*
 * Connects stage progress to EquipmentUnlocking: Construct builds two handlers, OnEnable hooks
 * them to the current and highest stage values, and OnDisable unhooks them, so Construct has to
 * run before the component is enabled.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>Unlocks equipment as the highest stage rises and drops a copy on every change of the current stage.</summary>
public sealed class EquipmentRecipient : Component
{
    private EquipmentUnlocking _unlocking = null!;
    private MainLevel _mainLevel = null!;
    private Action<int> _onStage = null!;
    private Action<int> _onHighest = null!;

    public void Construct(EquipmentUnlocking unlocking, GameLevel level)
    {
        _unlocking = unlocking;
        _mainLevel = level.MainLevel;
        _onStage = _ => _unlocking.Drop();
        _onHighest = _ => _unlocking.Unlock();
    }

    protected override void OnEnable()
    {
        // Catches up with the highest stage already reached, since the event reports only later
        // changes.
        _unlocking.Unlock();
        _mainLevel.ValueChanged += _onStage;
        _mainLevel.MaximumValue.ValueChanged += _onHighest;
    }

    protected override void OnDisable()
    {
        _mainLevel.ValueChanged -= _onStage;
        _mainLevel.MaximumValue.ValueChanged -= _onHighest;
    }
}

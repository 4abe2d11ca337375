using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Progression;

/// <summary>Raises the prestige head start from the current stage: on enabling, then on every stage change.</summary>
public sealed class PrestigeLevelTracking : Component
{
    private PrestigeLevelCalculator? _calculator;

    public void Construct(PrestigeLevelCalculator calculator) => _calculator = calculator;

    protected override void OnEnable() => _calculator!.Enable();

    protected override void OnDisable() => _calculator!.Disable();
}

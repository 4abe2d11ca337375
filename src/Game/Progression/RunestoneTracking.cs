using Runetap.Engine.Nodes;
using Runetap.Model.Mining;

namespace Runetap.Game.Progression;

/// <summary>Counts every stage change towards the next runestone while enabled.</summary>
public sealed class RunestoneTracking : Component
{
    private RunestoneMining? _mining;

    public void Construct(RunestoneMining mining) => _mining = mining;

    protected override void OnEnable() => _mining!.Enable();

    protected override void OnDisable() => _mining!.Disable();
}

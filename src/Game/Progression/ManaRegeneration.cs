using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Progression;

/// <summary>Refills the mana pool by frame time while enabled; disabled, it neither refills nor follows its bonus.</summary>
public sealed class ManaRegeneration : Component
{
    private ManaRegenerationProcess? _process;

    public void Construct(ManaRegenerationProcess process) => _process = process;

    protected override void OnEnable() => _process!.Enable();

    protected override void OnDisable() => _process!.Disable();

    protected override void Update(FrameTime time) => _process!.Update(time.Delta);
}

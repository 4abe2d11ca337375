using Runetap.Engine.Nodes;
using Runetap.Model.Distributors;

namespace Runetap.Game.Progression;

/// <summary>Keeps the mana cap following its bonuses while enabled; what was added stays when disabled.</summary>
public sealed class ManaMaxBonus : Component
{
    private ManaMaxDistributor? _distributor;

    public void Construct(ManaMaxDistributor distributor) => _distributor = distributor;

    protected override void OnEnable() => _distributor!.Enable();

    protected override void OnDisable() => _distributor!.Disable();
}

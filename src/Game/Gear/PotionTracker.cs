using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>Switches off every potion whose time has run out on the wall clock, checking twice a second.</summary>
public sealed class PotionTracker : Component
{
    public const float CheckInterval = 0.5f;

    private PotionCollection _potions = null!;
    private float _sinceCheck;

    public void Construct(PotionCollection potions) => _potions = potions;

    protected override void Update(FrameTime time)
    {
        _sinceCheck += time.Delta;
        if (_sinceCheck < CheckInterval) return;
        _sinceCheck = 0;
        IReadOnlyList<Potion> potions = _potions.Ordered;
        for (int i = 0; i < potions.Count; i++)
            if (potions[i].Bonus.IsActive) potions[i].TryDeactivated();
    }
}

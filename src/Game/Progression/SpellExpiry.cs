using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Progression;

/// <summary>
/// Ends every cast whose duration has run out on the wall clock, whether or not the spell bar is on screen.
/// Checking a few times a second is plenty for a boost that lasts many seconds.
/// </summary>
public sealed class SpellExpiry : Component
{
    public const float CheckInterval = 0.25f;

    private SpellCollection? _spells;
    private float _sinceCheck;

    public void Construct(SpellCollection spells) => _spells = spells;

    // A boost that ran out while the scene was disabled or paused ends at once.
    protected override void OnEnable() => CheckAll();

    protected override void Update(FrameTime time)
    {
        _sinceCheck += time.Delta;
        if (_sinceCheck < CheckInterval)
            return;
        CheckAll();
    }

    private void CheckAll()
    {
        _sinceCheck = 0;
        IReadOnlyList<Spell> spells = _spells!.Ordered;
        for (int i = 0; i < spells.Count; i++)
            spells[i].TryExpire();
    }
}

using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.Common;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tap;

/// <summary>
/// The auto-tap potion's taps: while it works, one tap every 0.2 s of game time somewhere in front of the enemy.
/// They take the same road as a player's taps (burst, gate, damage, per-tap chances, mastery).
/// </summary>
public sealed class AutomaticTaps : Component
{
    public const double Tick = 0.2;

    private TapOnField _tapOnField = null!;
    private Waits _waits = null!;
    private IRandomSource _random = null!;
    private Potion? _potion;
    private ScheduledWait _loop;
    private Action _tap = null!;

    public void Construct(PotionCollection potions, TapOnField tapOnField, Waits waits, IRandomSource random)
    {
        _potion = potions.GetItem(BonusType.AutoTap);
        _tapOnField = tapOnField;
        _waits = waits;
        _random = random;
        _tap = TapOnce;
    }

    public bool IsTapping => _loop.IsRunning;

    protected override void OnEnable()
    {
        if (_potion is null) return;
        _potion.Activated += OnActivated;
        _potion.Deactivated += OnDeactivated;
        if (_potion.Bonus.IsActive) StartLoop();
    }

    protected override void OnDisable()
    {
        if (_potion is null) return;
        _potion.Activated -= OnActivated;
        _potion.Deactivated -= OnDeactivated;
        _loop.Stop();
    }

    // A new activation restarts the loop, so the next tap comes one tick after it.
    private void OnActivated(Potion potion) => StartLoop();

    private void OnDeactivated(Potion potion) => _loop.Stop();

    private void StartLoop()
    {
        _loop.Stop();
        _loop = _waits.Every(Tick, _tap, Node);
    }

    private void TapOnce()
    {
        float x = _random.Range(-1.5f, 1.5f);
        float y = _random.Range(-1f, 3f);
        _tapOnField.OnTap(new Vector2(x, y));
    }
}

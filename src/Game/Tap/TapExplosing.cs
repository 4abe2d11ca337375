using System.Numerics;
using Runetap.Engine.Nodes;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Tap;

/// <summary>Shows the burst at every tap that reached the field, also while the enemy cannot be hurt.</summary>
public sealed class TapExplosing : Component
{
    private readonly IPoolContainer _pool;
    private TapOnField? _tapOnField;

    public TapExplosing(IPoolContainer pool) => _pool = pool;

    public void Construct(TapOnField tapOnField) => _tapOnField = tapOnField;

    protected override void OnEnable() => _tapOnField!.Tap += OnTap;

    protected override void OnDisable() => _tapOnField!.Tap -= OnTap;

    private void OnTap(Vector2 point)
    {
        TapParticle particle = _pool.GetItem<TapParticle>();
        particle.Node.WorldPosition = point;
        particle.Play();
    }
}

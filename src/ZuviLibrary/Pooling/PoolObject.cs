using Runetap.Engine.Nodes;

namespace ZuviLibrary.Pooling;

/// <summary>Base of every pooled object: it knows the pool that made it and can give itself back.</summary>
public abstract class PoolObject : Component
{
    public IPoolContainer? PoolContainer { get; internal set; }

    /// <summary>Hands the object back to its pool (hidden until it is asked for again).</summary>
    public void Return() => PoolContainer?.Return(this);
}

namespace ZuviLibrary.Pooling;

/// <summary>A pool of hidden copies that are handed out and given back instead of being created and destroyed.</summary>
public interface IPoolContainer
{
    /// <summary>A hidden copy; the caller shows and places it. Every copy of a pool is of the kind asked for.</summary>
    T GetItem<T>() where T : PoolObject;

    void Return(PoolObject item);
}

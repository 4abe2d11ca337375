using Runetap.Engine.Nodes;

namespace ZuviLibrary.Pooling;

/// <summary>
/// Hidden copies of one template, handed out first in, first out. Grows by one copy whenever it is asked while
/// empty; never destroys copies and never limits their number.
/// </summary>
public sealed class PoolContainer : Component, IPoolContainer
{
    private readonly PoolTemplate _template;
    private readonly int _initialQuantityItems;
    private readonly bool _isReturnToParent;
    private readonly Queue<PoolObject> _pool = new();
    private Node? _parentItems;
    private bool _isFilled;

    public PoolContainer(PoolTemplate template, int initialQuantityItems = 0, Node? parentItems = null, bool isReturnToParent = true)
    {
        _template = template;
        _initialQuantityItems = initialQuantityItems;
        _parentItems = parentItems;
        _isReturnToParent = isReturnToParent;
    }

    /// <summary>Copies waiting to be handed out.</summary>
    public int Count => _pool.Count;

    public T GetItem<T>() where T : PoolObject
    {
        Fill();
        if (_pool.Count == 0)
        {
            AddItem();
        }

        return (T)_pool.Dequeue();
    }

    public void Return(PoolObject item)
    {
        item.Node.SetActive(false);
        if (_isReturnToParent)
        {
            item.Node.SetParent(_parentItems);
        }

        _pool.Enqueue(item);
    }

    protected override void OnEnable() => Fill();

    // Copies in advance are made once the pool has its node (on first enable or first request).
    private void Fill()
    {
        if (_isFilled)
        {
            return;
        }

        _isFilled = true;
        _parentItems ??= Node;
        for (int i = 0; i < _initialQuantityItems; i++)
        {
            AddItem();
        }
    }

    private void AddItem()
    {
        PoolObject item = _template(_parentItems!);
        item.PoolContainer = this;
        item.Node.SetActive(false);
        _pool.Enqueue(item);
    }
}

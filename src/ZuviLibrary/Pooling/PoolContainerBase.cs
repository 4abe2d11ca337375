using Runetap.Engine.Nodes;

namespace ZuviLibrary.Pooling;

/// <summary>
/// Hidden copies made from templates and kept under one parent node. The kinds differ only in how idle copies are
/// kept and picked, which templates are copied in advance, and which one is copied when none is idle.
/// </summary>
public abstract class PoolContainerBase : Component, IPoolContainer
{
    private readonly bool _isReturnToParent;
    private Node? _parentItems;
    private bool _isFilled;

    private protected PoolContainerBase(Node? parentItems, bool isReturnToParent)
    {
        _parentItems = parentItems;
        _isReturnToParent = isReturnToParent;
    }

    /// <summary>Copies waiting to be handed out.</summary>
    public abstract int Count { get; }

    public T GetItem<T>() where T : PoolObject
    {
        Fill();
        if (Count == 0)
        {
            Grow();
        }

        return (T)Take();
    }

    public void Return(PoolObject item)
    {
        item.Node.SetActive(false);
        if (_isReturnToParent)
        {
            item.Node.SetParent(_parentItems);
        }

        Keep(item);
    }

    protected override void OnEnable() => Fill();

    /// <summary>Makes the copies wanted in advance, each through <see cref="AddItem"/>.</summary>
    private protected abstract void FillInAdvance();

    /// <summary>Makes one more copy (through <see cref="AddItem"/>) when none is idle.</summary>
    private protected abstract void Grow();

    /// <summary>Removes and returns one idle copy; there is at least one.</summary>
    private protected abstract PoolObject Take();

    /// <summary>Stores an idle copy.</summary>
    private protected abstract void Keep(PoolObject item);

    private protected void AddItem(PoolTemplate template)
    {
        PoolObject item = template(_parentItems!);
        item.PoolContainer = this;
        item.Node.SetActive(false);
        Keep(item);
    }

    // Copies in advance are made once the pool has its node (on first enable or first request).
    private void Fill()
    {
        if (_isFilled)
        {
            return;
        }

        _isFilled = true;
        _parentItems ??= Node;
        FillInAdvance();
    }
}

using Runetap.Engine.Nodes;

namespace ZuviLibrary.Pooling;

/// <summary>
/// Hidden copies of one template, handed out first in, first out. Grows by one copy whenever it is asked while
/// empty; never destroys copies and never limits their number.
/// </summary>
public sealed class PoolContainer : PoolContainerBase
{
    private readonly PoolTemplate _template;
    private readonly int _initialQuantityItems;
    private readonly Queue<PoolObject> _pool = new();

    public PoolContainer(PoolTemplate template, int initialQuantityItems = 0, Node? parentItems = null, bool isReturnToParent = true)
        : base(parentItems, isReturnToParent)
    {
        _template = template;
        _initialQuantityItems = initialQuantityItems;
    }

    public override int Count => _pool.Count;

    private protected override void FillInAdvance()
    {
        for (int i = 0; i < _initialQuantityItems; i++)
        {
            AddItem(_template);
        }
    }

    private protected override void Grow() => AddItem(_template);

    private protected override PoolObject Take() => _pool.Dequeue();

    private protected override void Keep(PoolObject item) => _pool.Enqueue(item);
}

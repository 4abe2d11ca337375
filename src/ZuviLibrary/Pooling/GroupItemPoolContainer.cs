using Runetap.Engine.Nodes;
using Runetap.Model.Common;

namespace ZuviLibrary.Pooling;

/// <summary>
/// Hidden copies of several templates: starts with one copy of each, hands out a copy picked at random, and when
/// none is idle makes one more copy of a template picked at random.
/// </summary>
public sealed class GroupItemPoolContainer : PoolContainerBase
{
    private readonly IReadOnlyList<PoolTemplate> _templates;
    private readonly IRandomSource _random;
    private readonly List<PoolObject> _pool = new();

    public GroupItemPoolContainer(IReadOnlyList<PoolTemplate> templates, IRandomSource random, Node? parentItems = null, bool isReturnToParent = true)
        : base(parentItems, isReturnToParent)
    {
        if (templates.Count == 0)
        {
            throw new ArgumentException("A group pool needs at least one template.", nameof(templates));
        }

        _templates = templates;
        _random = random;
    }

    public override int Count => _pool.Count;

    private protected override void FillInAdvance()
    {
        foreach (PoolTemplate template in _templates)
        {
            AddItem(template);
        }
    }

    private protected override void Grow() => AddItem(_templates[_random.Range(0, _templates.Count)]);

    private protected override PoolObject Take()
    {
        int index = _random.Range(0, _pool.Count);
        PoolObject item = _pool[index];
        _pool.RemoveAt(index);
        return item;
    }

    private protected override void Keep(PoolObject item) => _pool.Add(item);
}

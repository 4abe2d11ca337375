using Runetap.Engine.Nodes;
using Runetap.Model.Common;

namespace ZuviLibrary.Pooling;

/// <summary>
/// Hidden copies of several templates: starts with one copy of each, hands out a copy picked at random, and when
/// none is idle makes one more copy of a template picked at random.
/// </summary>
public sealed class GroupItemPoolContainer : Component, IPoolContainer
{
    private readonly IReadOnlyList<PoolTemplate> _templates;
    private readonly IRandomSource _random;
    private readonly bool _isReturnToParent;
    private readonly List<PoolObject> _pool = new();
    private Node? _parentItems;
    private bool _isFilled;

    public GroupItemPoolContainer(IReadOnlyList<PoolTemplate> templates, IRandomSource random, Node? parentItems = null, bool isReturnToParent = true)
    {
        if (templates.Count == 0)
        {
            throw new ArgumentException("A group pool needs at least one template.", nameof(templates));
        }

        _templates = templates;
        _random = random;
        _parentItems = parentItems;
        _isReturnToParent = isReturnToParent;
    }

    public int Count => _pool.Count;

    public T GetItem<T>() where T : PoolObject
    {
        Fill();
        if (_pool.Count == 0)
        {
            AddItem(_templates[_random.Range(0, _templates.Count)]);
        }

        int index = _random.Range(0, _pool.Count);
        PoolObject item = _pool[index];
        _pool.RemoveAt(index);
        return (T)item;
    }

    public void Return(PoolObject item)
    {
        item.Node.SetActive(false);
        if (_isReturnToParent)
        {
            item.Node.SetParent(_parentItems);
        }

        _pool.Add(item);
    }

    protected override void OnEnable() => Fill();

    private void Fill()
    {
        if (_isFilled)
        {
            return;
        }

        _isFilled = true;
        _parentItems ??= Node;
        foreach (PoolTemplate template in _templates)
        {
            AddItem(template);
        }
    }

    private void AddItem(PoolTemplate template)
    {
        PoolObject item = template(_parentItems!);
        item.PoolContainer = this;
        item.Node.SetActive(false);
        _pool.Add(item);
    }
}

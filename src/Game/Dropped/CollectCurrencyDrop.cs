using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Game.Dropped;

/// <summary>
/// The drops lying on the field, oldest first. A press on the field picks up every drop within 0.2 world units
/// of it; when more than <c>_maxItems</c> lie there, the oldest is picked up by itself. Each pick-up pays
/// 0.4 to 0.6 of the current kill reward. When the game quits or resets, every drop still out is paid first.
/// </summary>
public sealed class CollectCurrencyDrop : Component
{
    private const float _pickRadius = 0.2f;

    private readonly int _maxItems;
    private readonly List<CurrencyDropItem> _items = new();
    private readonly Action<CurrencyDropItem> _onItemCollected;
    private readonly Action _collectAll;
    private GameInfo? _gameInfo;
    private CurrencyDrops? _drops;
    private CoinsMiningForVictory? _victory;
    private Pointer? _pointer;

    public CollectCurrencyDrop(int maxItems = 12)
    {
        _maxItems = maxItems;
        _onItemCollected = OnItemCollected;
        _collectAll = CollectAll;
    }

    /// <summary>A drop was picked up at this world point and paid these coins.</summary>
    public event Action<Vector2, double>? Collected;

    public IReadOnlyList<CurrencyDropItem> Items => _items;

    public void Construct(CurrencyDrops drops, CoinsMiningForVictory victory, Pointer pointer, GameInfo gameInfo)
    {
        _gameInfo = gameInfo;
        _drops = drops;
        _victory = victory;
        _pointer = pointer;
    }

    /// <summary>Picks up every drop near a world point (the pointer, or the built-in player).</summary>
    public void CollectAt(Vector2 world)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (i >= _items.Count)
            {
                continue;
            }

            CurrencyDropItem item = _items[i];
            if (Vector2.Distance(item.Node.WorldPosition + new Vector2(0f, item.Radius), world) <= _pickRadius + item.Radius)
            {
                item.Collect();
            }
        }
    }

    /// <summary>Pays every drop still out, flying or lying.</summary>
    public void CollectAll()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (i < _items.Count)
            {
                _items[i].CollectNow();
            }
        }
    }

    protected override void OnEnable()
    {
        _drops!.Dropped += OnDropped;
        _gameInfo!.Settling += _collectAll;
    }

    protected override void OnDisable()
    {
        _drops!.Dropped -= OnDropped;
        _gameInfo!.Settling -= _collectAll;
    }

    protected override void Update(FrameTime time)
    {
        if (_pointer is { WasPressedOnWorld: true } pointer)
        {
            CollectAt(pointer.WorldPosition);
        }
    }

    private void OnDropped(CurrencyDropItem item)
    {
        item.Collected += _onItemCollected;
        _items.Add(item);
        if (_items.Count > _maxItems)
        {
            _items[0].Collect();
        }
    }

    private void OnItemCollected(CurrencyDropItem item)
    {
        item.Collected -= _onItemCollected;
        _items.Remove(item);
        double coins = _victory!.CollectDrop();
        Collected?.Invoke(item.Node.WorldPosition, coins);
    }
}

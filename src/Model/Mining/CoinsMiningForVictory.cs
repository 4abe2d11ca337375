using Runetap.Model.Common;

namespace Runetap.Model.Mining;

/// <summary>The coin value of killing the current enemy, and of the coin drops it throws out.</summary>
public sealed class CoinsMiningForVictory
{
    private const double _rewardPerHealth = 0.022;
    private const float _dropShareMin = 4f;
    private const float _dropShareMax = 6f;

    private readonly CoinsMining _coinsMining;
    private readonly IRandomSource _random;

    public CoinsMiningForVictory(CoinsMining coinsMining, IRandomSource random)
    {
        _coinsMining = coinsMining;
        _random = random;
    }

    /// <summary>Coins for killing the current enemy before bonuses.</summary>
    public double Reward { get; private set; } = 1;

    /// <summary>A new enemy's health was set.</summary>
    public void OnInitialized(double health) => Reward = Math.Max(1, health * _rewardPerHealth);

    /// <summary>The current target died; returns the coins paid.</summary>
    public double OnDied() => _coinsMining.Add(Reward);

    /// <summary>A coin drop was collected: 0.4 to 0.6 of the current kill reward; returns the coins paid.</summary>
    public double CollectDrop() => _coinsMining.Add(Reward / 10 * _random.Range(_dropShareMin, _dropShareMax));

    /// <summary>How many coin drops a death throws out: 3 or 4.</summary>
    public int GetDropCount() => _random.Range(3, 5);
}

using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using Runetap.Model.Reward;

namespace Runetap.Game.Shop;

/// <summary>
/// Keeps the amounts of reward lines current while they show: coin lines are minutes of the coin profit, which grows
/// with the player's damage and coin bonuses, so they are sized again whenever one of those changes.
/// </summary>
public sealed class LiveRewardLines : Component
{
    private RewardCalculator _calculator = null!;
    private TapDamage _tapDamage = null!;
    private SkillCollection _skills = null!;
    private CoinsMining _coins = null!;
    private Action<double>? _onValue;

    public required IReadOnlyList<RewardOfferItem> Lines { get; init; }

    public void Construct(RewardCalculator calculator, TapDamage tapDamage, SkillCollection skills, CoinsMining coins)
    {
        _calculator = calculator;
        _tapDamage = tapDamage;
        _skills = skills;
        _coins = coins;
    }

    protected override void OnEnable()
    {
        _onValue ??= _ => Refresh();
        _tapDamage.ValueChanged += _onValue;
        _skills.Damage.ValueChanged += _onValue;
        _coins.PermamentBooster.Changed += _onValue;
        Refresh();
    }

    protected override void OnDisable()
    {
        _tapDamage.ValueChanged -= _onValue;
        _skills.Damage.ValueChanged -= _onValue;
        _coins.PermamentBooster.Changed -= _onValue;
    }

    /// <summary>Sizes every shown line from its configured amount.</summary>
    public void Refresh()
    {
        foreach (var line in Lines)
        {
            if (!line.Node.ActiveSelf)
                continue;
            double amount = _calculator.GetReward(line.Type, line.OriginalValue);
            if (amount != line.Reward)
                line.SetReward(amount);
        }
    }
}

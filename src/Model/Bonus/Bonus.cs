using Runetap.Model.Booster;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Bonus;

/// <summary>A configured bonus whose switched-on booster follows its owner's increment.</summary>
public sealed class Bonus
{
    public Bonus(BonusData data, IIncrement increment)
    {
        Data = data;
        Booster = new IncrementalBooster(increment);
        Booster.IsActive = true;
    }

    /// <summary>A bonus worth Value + level × IncreaseValue of its owner's level.</summary>
    public Bonus(BonusData data, IUpgradable ownerLevel)
        : this(data, new LinearIncrement(ownerLevel, data.Value, data.IncreaseValue))
    {
    }

    public BonusData Data { get; }

    public IncrementalBooster Booster { get; }
}

using Runetap.Model.GameInfo;
using Runetap.Model.Reward;

namespace Runetap.Game.Shop;

/// <summary>The granted record of an offer: its name and each line with the amount it grants now.</summary>
public static class OfferRecords
{
    public static MultiOfferData Granted(MultiOfferData offer, RewardCalculator calculator)
    {
        var record = new MultiOfferData { Name = offer.Name };
        foreach (var line in offer.Content)
            record.Content.Add(line.WithCount(calculator.GetReward(line.Type, line.Count)));
        return record;
    }

    public static void Grant(MultiOfferData record, RewardAccrual accrual)
    {
        foreach (var line in record.Content)
            accrual.Accrue(line.Type, line.Count);
    }
}

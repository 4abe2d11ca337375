using Runetap.Model.GameInfo;
using Runetap.Model.Reward;

namespace Runetap.Game.Shop;

/// <summary>The granted record of an offer: its name and each line with the amount it grants.</summary>
public static class OfferRecords
{
    /// <summary>
    /// The record of what the player was shown: each line's amount as its shown line says (<paramref name="shown"/>,
    /// in order), lines with no shown line sized now.
    /// </summary>
    public static MultiOfferData Shown(MultiOfferData offer, IReadOnlyList<RewardOfferItem> shown, RewardCalculator calculator)
    {
        var record = new MultiOfferData { Name = offer.Name };
        for (int i = 0; i < offer.Content.Count; i++)
        {
            var line = offer.Content[i];
            bool onScreen = i < shown.Count && shown[i].Node.ActiveSelf && shown[i].Type == line.Type;
            record.Content.Add(line.WithCount(onScreen ? shown[i].Reward : calculator.GetReward(line.Type, line.Count)));
        }
        return record;
    }

    public static void Grant(MultiOfferData record, RewardAccrual accrual)
    {
        foreach (var line in record.Content)
            accrual.Accrue(line.Type, line.Count);
    }
}

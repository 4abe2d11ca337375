/*
 * Counts the unbought offers, draws an index among them, then walks the collection again to reach
 * it, without building a candidate list.
 */
using Runetap.Model.Common;

namespace Runetap.Model.GameInfo;

/// <summary>Picks the offer of the day: only offers not yet bought are candidates.</summary>
public static class DailyOfferPicker
{
    public static ITempOffer? Pick(DailyOfferCollection offers, IRandomSource random)
    {
        int unbought = 0;
        foreach (var offer in offers)
        {
            if (!offer.IsPurchased)
                unbought++;
        }
        if (unbought == 0)
            return null;
        int chosen = random.Range(0, unbought);
        foreach (var offer in offers)
        {
            if (offer.IsPurchased)
                continue;
            // Bought offers use up no index: with only the first of three bought, 1 returns the
            // third.
            if (chosen-- == 0)
                return offer;
        }
        return null;
    }
}

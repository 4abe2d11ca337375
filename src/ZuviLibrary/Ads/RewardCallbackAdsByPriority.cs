/*
 * Tries the units from first to last, so list order is the preference and the first ready one
 * plays.
 */
namespace Zuvi.Ads;

/// <summary>The callback network's units in order of preference.</summary>
public sealed class RewardCallbackAdsByPriority(IReadOnlyList<RewardCallbackAds> units) : IRewardCallbackAds
{
    public IReadOnlyList<RewardCallbackAds> Units => units;

    public TypeLoadingAds GetTypeLoadingAds()
    {
        bool loading = false;
        for (int i = 0; i < units.Count; i++)
        {
            // One ready unit settles it; otherwise a loading unit outweighs failed ones, and an
            // empty list gives Error. Only State is read, so no load starts here.
            if (units[i].State == TypeLoadingAds.Ready) return TypeLoadingAds.Ready;
            loading |= units[i].State == TypeLoadingAds.Loading;
        }

        return loading ? TypeLoadingAds.Loading : TypeLoadingAds.Error;
    }

    public bool IsReadyAds()
    {
        for (int i = 0; i < units.Count; i++)
            if (units[i].IsReady()) return true;
        return false;
    }

    public bool Show(Action callback)
    {
        for (int i = 0; i < units.Count; i++)
        {
            // This check also starts a new load on each failed unit it passes.
            if (!units[i].IsReady()) continue;
            units[i].Show(callback);
            return true;
        }

        return false;
    }
}

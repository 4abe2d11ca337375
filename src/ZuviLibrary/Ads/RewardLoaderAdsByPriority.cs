namespace Zuvi.Ads;

/// <summary>The loader network's units in order of preference.</summary>
public sealed class RewardLoaderAdsByPriority(IReadOnlyList<RewardLoaderAds> rewardedAds, IReadOnlyList<string> ids, string testId)
{
    public IReadOnlyList<RewardLoaderAds> Units => rewardedAds;

    public void Init(bool isTestMode)
    {
        for (int j = 0; j < rewardedAds.Count; j++) rewardedAds[j].Init(isTestMode ? testId : ids[j]);
    }

    /// <summary>Stops at the first ready unit; failed units before it have started new loads.</summary>
    public bool IsReadyAds()
    {
        for (int i = 0; i < rewardedAds.Count; i++)
            if (rewardedAds[i].IsReady()) return true;
        return false;
    }

    public bool Show(Action callback)
    {
        for (int i = 0; i < rewardedAds.Count; i++)
        {
            var unit = rewardedAds[i];
            if (unit.State == TypeLoadingAds.Error) unit.Show(callback);
            else if (unit.State == TypeLoadingAds.Ready)
            {
                unit.Show(callback);
                return true;
            }
        }

        return false;
    }
}

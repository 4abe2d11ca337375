namespace Zuvi.Ads;

/// <summary>What the game asks of the ads: show a rewarded video, and call back once it was watched to the end.</summary>
public interface IRewardedAds
{
    /// <summary>Shows an ad now if one is ready, else waits for one; <paramref name="onRewarded"/> runs only when the video was watched to the end.</summary>
    void TryLoadingRewardAds(Action onRewarded);
}

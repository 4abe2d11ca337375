namespace Zuvi.Ads;

/// <summary>One ad network behind the front: keeps its units loaded and shows the first ready one.</summary>
public abstract class AdsNetwork
{
    public abstract void Init(bool isTestMode);

    /// <summary>Asking has side effects: a unit whose last load failed starts a new load.</summary>
    public abstract bool IsReadyRewardAds();

    /// <summary>True when an ad was started; <paramref name="callback"/> runs if it is watched to the end.</summary>
    public abstract bool ShowRewardAds(Action callback);
}

namespace Zuvi.Ads;

/// <summary>The callback adapter's view of its unit list.</summary>
public interface IRewardCallbackAds
{
    TypeLoadingAds GetTypeLoadingAds();

    bool IsReadyAds();

    bool Show(Action callback);
}

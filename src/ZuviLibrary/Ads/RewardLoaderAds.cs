/*
 * Holds one ad for one unit and moves between Loading, Ready and Error as the loader answers. Init
 * creates the loader and makes the first request; after that, every finished or failed show
 * destroys the ad and requests another. A failed load waits for the next IsReady or Show call to
 * be retried.
 */
using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>One rewarded unit of the loader network: keeps one ad loaded and loads again after every show.</summary>
public sealed class RewardLoaderAds(LoaderNetwork network)
{
    private RewardedAdLoader? _loader;
    private RewardedAd? _ad;
    private string _id = "";

    public TypeLoadingAds State { get; private set; } = TypeLoadingAds.Loading;

    /// <summary>The callback of the last show request.</summary>
    public Action? OnGiveReward { get; private set; }

    /// <summary>
    /// Must run before IsReady or Show is of use, since requests need the loader made here.
    /// </summary>
    public void Init(string id)
    {
        _id = id;
        _loader = network.CreateLoader();
        _loader.AdLoaded += OnAdLoaded;
        _loader.AdFailedToLoad += OnAdFailedToLoad;
        Request();
    }

    public bool IsReady()
    {
        switch (State)
        {
            case TypeLoadingAds.Ready: return true;
            case TypeLoadingAds.Error: Request(); return false;
            default: return false;
        }
    }

    public void Show(Action callback)
    {
        // Stored whatever the state, but only a Ready unit plays; a failed one just starts a load,
        // and a loading one does nothing more.
        OnGiveReward = callback;
        if (State == TypeLoadingAds.Ready) _ad!.Show();
        else if (State == TypeLoadingAds.Error) Request();
    }

    private void Request()
    {
        // Set before the request, so readiness checks made while it runs don't start a second
        // load.
        State = TypeLoadingAds.Loading;
        _loader!.LoadAd(new AdRequest(_id));
    }

    private void OnAdLoaded(RewardedAd ad)
    {
        _ad = ad;
        ad.Clicked += Ignore;
        ad.Shown += Ignore;
        ad.Impression += Ignore;
        ad.FailedToShow += OnClosed;
        ad.Dismissed += OnClosed;
        ad.RewardEarned += OnRewardEarned;
        State = TypeLoadingAds.Ready;
    }

    private void OnAdFailedToLoad(string message) => State = TypeLoadingAds.Error;

    /// <summary>
    /// The ad raises this before Dismissed, so the callback runs before OnClosed replaces the ad.
    /// </summary>
    private void OnRewardEarned() => OnGiveReward?.Invoke();

    private void OnClosed()
    {
        // Skipped videos and failed shows end here too, so a new load doesn't depend on a reward.
        DestroyAd();
        Request();
    }

    private void DestroyAd()
    {
        if (_ad is not { } ad) return;
        ad.Clicked -= Ignore;
        ad.Shown -= Ignore;
        ad.Impression -= Ignore;
        ad.FailedToShow -= OnClosed;
        ad.Dismissed -= OnClosed;
        ad.RewardEarned -= OnRewardEarned;
        ad.Destroy();
        _ad = null;
    }

    private static void Ignore() { }
}

/*
 * Keeps one ad loaded for one unit: the constructor starts the first load, the answer sets State,
 * and the end or failure of a show destroys the ad and loads the next. After a failed load nothing
 * happens until IsReady is called, which starts a new one.
 */
using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>One rewarded unit of the callback network. Its reward arrives on a worker thread and is posted to the
/// main thread's context, where all game code runs.</summary>
public sealed class RewardCallbackAds
{
    private readonly CallbackNetwork _network;
    private readonly SynchronizationContext _mainThread;
    private readonly string _id;
    private readonly string _keyword;
    private CallbackRewardedAd? _ad;
    /// <summary>
    /// Number of the latest load; an answer carrying an older number is dropped.
    /// </summary>
    private int _load;

    public RewardCallbackAds(CallbackNetwork network, SynchronizationContext mainThread, string id, string keyword)
    {
        _network = network;
        _mainThread = mainThread;
        _id = id;
        _keyword = keyword;
        CreateAndLoadAd();
    }

    public string Id => _id;

    public TypeLoadingAds State { get; private set; }

    public Action? OnGiveReward { get; private set; }

    public bool IsReady()
    {
        // Asks the ad and not State, because State stays Ready while the ad plays, though it can't
        // be shown again.
        if (_ad is not null && _ad.CanShowAd()) return true;
        if (State == TypeLoadingAds.Error) CreateAndLoadAd();
        return false;
    }

    public void Show(Action callback)
    {
        OnGiveReward = callback;
        if (_ad is null || !_ad.CanShowAd()) return;
        // Posts the callback given to this call, not OnGiveReward, which a later Show may have
        // replaced before the reward arrives.
        _ad.Show(() => _mainThread.Post(static c => ((Action)c!)(), callback));
    }

    private void CreateAndLoadAd()
    {
        DestroyAd();
        State = TypeLoadingAds.Loading;
        // Only the answer to the latest load counts.
        int load = ++_load;
        _network.Load(_id, new CallbackAdRequest(_keyword), (ad, error) => OnLoaded(load, ad, error));
    }

    private void OnLoaded(int load, CallbackRewardedAd? ad, string? error)
    {
        // If load 2 starts before load 1 has answered, load 1 returns here and can't overwrite the
        // newer state.
        if (load != _load) return;
        if (error is not null || ad is null)
        {
            State = TypeLoadingAds.Error;
            return;
        }

        _ad = ad;
        ad.FullScreenContentClosed += CreateAndLoadAd;
        ad.FullScreenContentFailed += CreateAndLoadAd;
        State = TypeLoadingAds.Ready;
    }

    private void DestroyAd()
    {
        if (_ad is not { } ad) return;
        // Detached before the ad is dropped, so an old ad can't start another load.
        ad.FullScreenContentClosed -= CreateAndLoadAd;
        ad.FullScreenContentFailed -= CreateAndLoadAd;
        ad.Destroy();
        _ad = null;
    }
}

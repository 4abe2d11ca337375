using Runetap.Engine.Timing;

namespace Zuvi.Ads;

/// <summary>
/// The rewarded-ads front: always shows through the first network with an ad ready. When none is, it opens the
/// waiting overlay and asks again once a second of game time, ten times; closing the overlay gives up.
/// </summary>
public sealed class Advertisements : IRewardedAds
{
    public const int WaitSeconds = 10;

    private readonly IReadOnlyList<AdsNetwork> _adsNetworks;
    private readonly ILoadingAds _loadingAds;
    private readonly Waits _waits;
    private readonly bool _isTestMode;
    private readonly Action _poll;
    private readonly Action _cancel;
    private bool _isInit;
    private ScheduledWait _loadingWait;
    private Action? _callback;
    private int _remaining;

    public Advertisements(IReadOnlyList<AdsNetwork> adsNetworks, ILoadingAds loadingAds, Waits waits, bool isTestMode = false)
    {
        _adsNetworks = adsNetworks;
        _loadingAds = loadingAds;
        _waits = waits;
        _isTestMode = isTestMode;
        _poll = Poll;
        _cancel = Cancel;
        Init();
    }

    /// <summary>True while the overlay is open and the front is asking the networks.</summary>
    public bool IsWaiting => _loadingWait.IsRunning;

    public void Init()
    {
        _isInit = true;
        for (int i = 0; i < _adsNetworks.Count; i++) _adsNetworks[i].Init(_isTestMode);
    }

    /// <summary>Asks the networks in order and stops at the first that has an ad ready.</summary>
    public bool IsReadyRewardAds()
    {
        if (!_isInit) Init();
        for (int i = 0; i < _adsNetworks.Count; i++)
            if (_adsNetworks[i].IsReadyRewardAds()) return true;
        return false;
    }

    /// <summary>Offers the show to the networks in order until one starts an ad; none may, and then nothing happens
    /// (the answer is false).</summary>
    public bool ShowRewardAds(Action callback)
    {
        for (int i = 0; i < _adsNetworks.Count; i++)
            if (_adsNetworks[i].ShowRewardAds(callback)) return true;
        return false;
    }

    public void TryLoadingRewardAds(Action onRewarded)
    {
        ArgumentNullException.ThrowIfNull(onRewarded);
        if (IsReadyRewardAds())
        {
            ShowRewardAds(onRewarded);
            return;
        }

        // A new request while waiting drops the old one's callback.
        Cancel();
        _callback = onRewarded;
        _remaining = WaitSeconds;
        _loadingAds.Closed += _cancel;
        _loadingAds.Open();
        _loadingWait = _waits.Every(1.0, _poll);
    }

    private void Poll()
    {
        _remaining--;
        if (IsReadyRewardAds())
        {
            var callback = _callback!;
            Cancel();
            ShowRewardAds(callback);
            _loadingAds.Close();
            return;
        }

        if (_remaining > 0) return;
        Cancel();
        _loadingAds.Close();
    }

    private void Cancel()
    {
        _loadingAds.Closed -= _cancel;
        _loadingWait.Stop();
        _callback = null;
    }
}

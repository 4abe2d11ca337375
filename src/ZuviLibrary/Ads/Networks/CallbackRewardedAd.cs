namespace Zuvi.Ads.Networks;

/// <summary>One loaded ad of the callback network. Its reward callback is called from a worker thread, as such
/// networks do; the end of the full-screen ad is told on the main thread.</summary>
public sealed class CallbackRewardedAd(HouseAdBackend backend)
{
    private bool _destroyed;
    private bool _shown;

    public event Action? FullScreenContentClosed;
    public event Action? FullScreenContentFailed;

    public bool CanShowAd() => !_destroyed && !_shown;

    public void Show(Action onUserEarnedReward)
    {
        if (!CanShowAd() || !backend.TryPlay(watched => OnFinished(watched, onUserEarnedReward)))
        {
            FullScreenContentFailed?.Invoke();
            return;
        }

        _shown = true;
    }

    public void Destroy() => _destroyed = true;

    private void OnFinished(bool watched, Action onUserEarnedReward)
    {
        if (_destroyed) return;
        if (watched && backend.Settings.RewardOnWorker) ThreadPool.QueueUserWorkItem(static earned => earned(), onUserEarnedReward, preferLocal: false);
        else if (watched) onUserEarnedReward();
        FullScreenContentClosed?.Invoke();
    }
}

namespace Zuvi.Ads.Networks;

/// <summary>A load request of the callback network, with its one targeting keyword.</summary>
public sealed record CallbackAdRequest(string Keyword);

/// <summary>The house network that is initialised first and answers each load through a completion callback.</summary>
public sealed class CallbackNetwork(HouseAdBackend backend)
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        backend.Soon(onComplete);
    }

    /// <summary>Calls <paramref name="completion"/> with the ad, or with no ad and an error text.</summary>
    public void Load(string adUnitId, CallbackAdRequest request, Action<CallbackRewardedAd?, string?> completion)
    {
        ArgumentNullException.ThrowIfNull(request);
        backend.ScheduleLoad(ok =>
        {
            if (ok) completion(new CallbackRewardedAd(backend), null);
            else completion(null, "No ad to fill " + adUnitId);
        });
    }
}

namespace Zuvi.Ads.Networks;

/// <summary>The house network that loads through a loader object and hands over one ad object per load.</summary>
public sealed class LoaderNetwork(HouseAdBackend backend)
{
    public RewardedAdLoader CreateLoader() => new(backend);
}

/// <summary>A load request; its only setting is the unit identifier.</summary>
public sealed record AdRequest(string AdUnitId);

/// <summary>Loads rewarded ads for one unit and tells how each load ended.</summary>
public sealed class RewardedAdLoader(HouseAdBackend backend)
{
    public event Action<RewardedAd>? AdLoaded;
    public event Action<string>? AdFailedToLoad;

    public void LoadAd(AdRequest request) => backend.ScheduleLoad(ok =>
    {
        if (ok) AdLoaded?.Invoke(new RewardedAd(backend, request.AdUnitId));
        else AdFailedToLoad?.Invoke("No ad to fill " + request.AdUnitId);
    });
}

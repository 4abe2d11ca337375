namespace Zuvi.Ads;

/// <summary>Where a rewarded unit stands with its ad.</summary>
public enum TypeLoadingAds
{
    /// <summary>The last load failed; the next readiness check or show request loads again.</summary>
    Error = 0,
    Ready = 1,
    Loading = 2,
}

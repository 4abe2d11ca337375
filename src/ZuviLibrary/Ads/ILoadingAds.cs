namespace Zuvi.Ads;

/// <summary>The waiting overlay the front shows while no ad is ready yet.</summary>
public interface ILoadingAds
{
    event Action? Closed;

    void Open();

    /// <summary>Hides the overlay and raises <see cref="Closed"/>.</summary>
    void Close();
}

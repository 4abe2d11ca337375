using Zuvi.Ads;
using ZuviLibrary.Ads;

namespace Runetap.Game.Ads;

/// <summary>The ads of the game scene: the front, its networks in order, the waiting overlay and the video panel.</summary>
public sealed record AdsView(Advertisements Front, LoaderAds Loader, CallbackAds Callback, PlacementAds Placement, LoadingAds Overlay, AdVideoPanel Video)
{
    public const string WaitingName = "ad-waiting";
    public const string VideoName = "ad-video";

    /// <summary>What <c>--open</c> can show of the ads: the waiting overlay and a house video.</summary>
    public static readonly IReadOnlyList<string> WindowNames = [WaitingName, VideoName];

    /// <summary>Shows the overlay or a full-length video on its own, for a look at them.</summary>
    public void Open(string name)
    {
        if (name == WaitingName) Overlay.Open();
        else if (name == VideoName) Video.TryPlay(15, static _ => { });
    }
}

using ZuviLibrary.Ads;

namespace Runetap.Game.Ads;

/// <summary>The ads' screens of the game scene: the waiting overlay and the video panel the house networks play in.</summary>
public sealed record AdsView(LoadingAds Overlay, AdVideoPanel Video)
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

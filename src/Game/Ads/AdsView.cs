using Zuvi.Ads;
using ZuviLibrary.Ads;

namespace Runetap.Game.Ads;

/// <summary>The ads of the game scene: the front, its networks in order, the waiting overlay and the video panel.</summary>
public sealed record AdsView(Advertisements Front, LoaderAds Loader, CallbackAds Callback, PlacementAds Placement, LoadingAds Overlay, AdVideoPanel Video);

using Runetap.Engine.Hosting;
using Runetap.Engine.Timing;
using Runetap.Model.Common;
using Zuvi.Ads;
using Zuvi.Ads.Networks;

using Runetap.Game.Ads;

namespace Runetap.Game.Composition;

/// <summary>
/// The rewarded-ads services of the game scene: our three house networks (loads run on the scene's game time, so
/// simulated runs load in simulated seconds, and play in the scene's video panel) and the front over them, loader first.
/// </summary>
public sealed record AdServices(Advertisements Front, LoaderAds Loader, CallbackAds Callback, PlacementAds Placement)
{
    public static AdServices Create(AdsView screens, Waits waits, IRandomSource random, MainThreadContext mainThread, HouseAdsSettings settings)
    {
        var video = screens.Video;
        var loader = new LoaderAds(new LoaderNetwork(new HouseAdBackend(waits, random, video, settings.Loader)), ["runetap-rewarded-1", "runetap-rewarded-2"], "house-demo-rewarded");
        var callback = new CallbackAds(new CallbackNetwork(new HouseAdBackend(waits, random, video, settings.Callback)), mainThread, ["runetap-video"], "house-demo-video", "idle rpg");
        var placement = new PlacementAds(new PlacementNetwork(new HouseAdBackend(waits, random, video, settings.Placement)), "runetap-desktop", "Rewarded_Desktop");
        return new AdServices(new Advertisements([loader, callback, placement], screens.Overlay, waits), loader, callback, placement);
    }
}

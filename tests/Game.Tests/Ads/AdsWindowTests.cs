/*
 * Takes pictures of the ad overlay and of a playing video in a real window, once per language, and
 * checks that they are not blank. Networks are first made to fail so the overlay has to wait; then
 * one is allowed to load and its video follows.
 */
using Runetap.Engine.Hosting;
using Runetap.Game.Ads;
using Runetap.Game.Composition;
using Runetap.Tests.Shared;
using Zuvi.Ads;

namespace Runetap.Game.Tests.Ads;

/// <summary>The waiting overlay and a house video in a real window, in both languages; the pictures are kept with
/// the run's artefacts.</summary>
[Collection(WindowCollection.Name)]
public sealed class AdsWindowTests
{
    [NeedsDisplayFact]
    public void The_waiting_overlay_and_a_playing_video_draw_in_a_window()
    {
        string artefacts = WindowShots.Artefacts();
        var shots = new List<string>();
        WindowShots.InBothLanguages("runetap-ads-window-", (host, time, tag) =>
        {
            void Step(int frames) => WindowShots.Step(host, time, frames);

            void Shot(string name)
            {
                string png = Path.Combine(artefacts, $"ads-{name}-{tag}.png");
                WindowShots.Save(host, png);
                shots.Add(png);
            }

            var scene = (GameScene)host.Scenes.Current!;
            var settings = scene.Services.Resolve<HouseAdsSettings>();
            var ads = scene.Ads!;
            settings.Loader.FailureRate = settings.Callback.FailureRate = settings.Placement.FailureRate = 1;
            // Long waits run without drawing. These six seconds let the loads begun with the scene
            // fail, so the request below finds no ad ready.
            using (RealWindow.WithoutDrawing()) Step(6 * 60);

            settings.Loader.FailureRate = 0;
            scene.Services.Resolve<IRewardedAds>().TryLoadingRewardAds(static () => { });
            using (RealWindow.WithoutDrawing()) Step(60);
            // Two frames are drawn after the undrawn ones so the picture shows the present state.
            Step(2);
            Assert.True(ads.Overlay.IsOpen);
            Shot("waiting");

            using (RealWindow.WithoutDrawing()) Step(4 * 60);
            Step(2);
            Assert.True(ads.Video.IsPlaying);
            Assert.False(ads.Overlay.IsOpen);
            Shot("video");
            host.Quit();
        });

        // The files are checked after both languages have run, from the paths collected by Shot.
        foreach (string png in shots)
            WindowShots.AssertNotBlank(png);
    }
}

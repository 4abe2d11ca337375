using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Shop;

/// <summary>The shop's tabs, an offer, the calendar and both chests in a real window, in English and in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShopWindowTests
{
    private static readonly string[] Windows = ["shop", "shop-offers", "shop-set-1", "shop-set-2", "offer", "calendar", "daily-chest", "coin-chest"];

    [NeedsDisplayFact]
    public void The_shop_offer_calendar_and_chest_windows_draw_in_both_languages()
    {
        string folder = Path.Combine(Path.GetTempPath(), "runetap-shop-window-" + Guid.NewGuid().ToString("N"));
        string artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(artefacts);
        var shots = new List<string>();
        foreach (string language in new[] { "en", "ru" })
            foreach (string window in Windows)
                shots.Add($"screen-{window}-{language}.png");
        try
        {
            RealWindow.Run(backend => Shoot(backend, folder, artefacts, shots));
            foreach (string name in shots)
            {
                string png = Path.Combine(artefacts, name);
                Assert.True(File.Exists(png), png + " was not written");
                Assert.True(new FileInfo(png).Length > 20_000, png + " looks blank");
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    // Window animations play out undrawn; the last two frames are drawn for the picture.
    private static void Settle(GameHost host)
    {
        using (RealWindow.WithoutDrawing()) host.Step(58);
        host.Step(2);
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, List<string> shots)
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 }, time);
        TestComposition.Register(host, folder, paint: true);
        var localization = host.Services.Resolve<Localization>();
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var scene = (GameScene)host.Scenes.Current!;

        int shot = 0;
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Russian })
        {
            localization.SetLanguage(language);
            foreach (string window in Windows)
            {
                Assert.True(scene.MainScreen!.Open(window), window);
                Settle(host);
                host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[shot++]));
                ZuviLibrary.UI.Window? dialog = window switch
                {
                    "offer" => scene.Shop!.Offer,
                    "calendar" => scene.Shop!.Calendar,
                    "daily-chest" => scene.Shop!.DailyChest,
                    "coin-chest" => scene.Shop!.CoinChest,
                    _ => null,
                };
                if (dialog is not null)
                {
                    dialog.Close();
                    Settle(host);
                }
            }

            scene.Shop!.Shop.Close();
            Settle(host);
        }
    }
}

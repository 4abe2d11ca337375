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
        string artefacts = WindowShots.Artefacts();
        var shots = new List<string>();
        foreach (string language in new[] { "en", "ru" })
            foreach (string window in Windows)
                shots.Add($"screen-{window}-{language}.png");
        WindowShots.InFolder("runetap-shop-window-", folder =>
        {
            RealWindow.Run(backend => Shoot(backend, folder, artefacts, shots));
            foreach (string name in shots)
                WindowShots.AssertWritten(Path.Combine(artefacts, name));
        });
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, List<string> shots)
    {
        using var host = WindowShots.NewHost(backend, WindowShots.NewClock());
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
                WindowShots.Settle(host);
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
                    WindowShots.Settle(host);
                }
            }

            scene.Shop!.Shop.Close();
            WindowShots.Settle(host);
        }
    }
}

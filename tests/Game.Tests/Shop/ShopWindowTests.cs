/*
 * Opens the shop's windows by name in both languages through the shared screenshot helper, which
 * calls back after a shot so the dialog can be closed. It needs a display.
 */
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Shop;

/// <summary>The shop's tabs, an offer, the calendar and both chests in a real window, in English and in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShopWindowTests
{
    private static readonly string[] Windows = ["shop", "shop-offers", "shop-set-1", "shop-set-2", "offer", "calendar", "daily-chest", "coin-chest"];

    [NeedsDisplayFact]
    public void The_shop_offer_calendar_and_chest_windows_draw_in_both_languages() =>
        WindowShots.NamedWindowsInBothLanguages("runetap-shop-window-", Windows,
            prepare: (_, _) => { },
            afterShot: (host, scene, window) =>
            {
                // The names that begin with "shop" fall through to null and stay open here,
                // because they are views of the one shop window that closeAll closes at the end.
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
                    // Lets the closing finish, so the dialog does not linger into the next shot.
                    WindowShots.Settle(host);
                }
            },
            closeAll: scene => scene.Shop!.Shop.Close(),
            mustOpen: true);
}

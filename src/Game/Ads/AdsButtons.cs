using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using ZuviLibrary.Ads;
using ZuviLibrary.UI;

namespace Runetap.Game.Ads;

/// <summary>Builds the ad-gated button of a reward view: a watch-ad button named <c>name</c> and, for ad-free
/// players in its place, a free button named <c>name + "Free"</c>.</summary>
internal static class AdsButtons
{
    private static readonly Rgba Watch = Rgba.FromHex(0xD9653B);
    private static readonly Rgba WatchEdge = Rgba.FromHex(0xFFA070);

    /// <param name="value">Fills "{0}" of both captions, when given.</param>
    public static AdsActivator Activator(Node parent, string name, Rect rect, string watchKey, string freeKey, float size = 42f, string? value = null)
    {
        var root = UiKit.At(parent, name + "Activator", rect).Node;
        var local = new Rect(0, 0, rect.Width, rect.Height);
        var (watch, _, watchCaption) = UiKit.TextButton(root, name, local, watchKey, Watch, WatchEdge, size);
        var (free, _, freeCaption) = UiKit.TextButton(root, name + "Free", local, freeKey, UiColors.Buy, AbilityColors.BuyEdge, size);
        if (value is not null)
        {
            watchCaption.SetValues(value);
            freeCaption.SetValues(value);
        }

        var adsButton = watch.Node.AddComponent(new AdsButton { Button = watch });
        var freeButton = free.Node.AddComponent(new FreePurchaseButton { Button = free });
        var state = root.AddComponent(new Switch());
        var switcher = root.AddComponent(new EntitiesSwitcher { Switch = state });
        switcher.EntitiesOn.Add(watch.Node);
        switcher.EntitiesOff.Add(free.Node);
        return root.AddComponent(new AdsActivator { AdsPurchasedSwitch = state, AdsButton = adsButton, FreeButton = freeButton });
    }
}

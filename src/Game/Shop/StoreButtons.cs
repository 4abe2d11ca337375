using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Shop;

/// <summary>A store item's take button greys out where there is no store.</summary>
internal static class StoreButtons
{
    public static void Show(Button button, bool available)
    {
        button.Interactable = available;
        if (button.TargetGraphic is Image image)
            image.Color = available ? UiColors.Buy : UiColors.BuyOff;
    }
}

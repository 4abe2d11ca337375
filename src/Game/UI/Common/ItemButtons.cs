using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>The buy button of relic and rune rows: "+N Lv." over the price, with the picture of the currency it spends.</summary>
internal static class ItemButtons
{
    public static MultipleUpgradeButton Levels(Node parent, string name, Rect rect, SpriteRegistry sprites, string currencyIcon) =>
        AbilityButtons.Levels(parent, name, rect, sprites, currencyIcon, "Currency");

    /// <summary>A single-price button (opening a relic, obtaining a rune): caption over the price and its currency.</summary>
    public static (Button Button, Image Image, Text Price) Priced(Node parent, string name, Rect rect, SpriteRegistry sprites, string captionKey, string currencyIcon)
    {
        var (button, image) = UiKit.Button(parent, name, rect, UiColors.Buy, AbilityColors.BuyEdge, 28f);
        UiKit.Caption(button.Node, "Caption", new Rect(10, 6, rect.Width - 20, rect.Height * 0.46f), captionKey, 38f, Rgba.White);
        var price = AbilityButtons.PriceLine(button.Node, rect, sprites, currencyIcon, "Currency");
        return (button, image, price);
    }
}

/*
 * Assembles the two buy-button layouts used by relic and rune rows, each with a text line over a
 * currency picture and a price. Levels attaches the parts of a multi-level purchase and returns a
 * MultipleUpgradeButton, which the row must still Init with a price, a currency and a multiplier.
 * Priced builds the same layout under a localised caption and hands the bare parts back.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Abilities;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Relics;

/// <summary>The buy button of relic and rune rows: "+N Lv." over the price, with the picture of the currency it spends.</summary>
internal static class ItemButtons
{
    public static MultipleUpgradeButton Levels(Node parent, string name, Rect rect, SpriteRegistry sprites, string currencyIcon)
    {
        var (button, image) = AbilitiesUi.Button(parent, name, rect, UiColors.Buy, AbilityColors.BuyEdge, 28f);
        var count = AbilitiesUi.Label(button.Node, "Count", new Rect(10, 6, rect.Width - 20, rect.Height * 0.46f), 38f, Rgba.White);
        // Sizes follow the button's height: at 300 by 100 the picture is 38 square at (14, 52),
        // and the price starts at 18 + 38 = 56 and is 300 - 30 - 38 = 232 wide, which leaves 12 at
        // the right edge.
        float icon = rect.Height * 0.38f;
        AbilitiesUi.Picture(button.Node, "Currency", new Rect(14, rect.Height * 0.52f, icon, icon), AbilityIcons.Get(sprites, currencyIcon));
        var price = AbilitiesUi.Label(button.Node, "Price", new Rect(18 + icon, rect.Height * 0.48f, rect.Width - 30 - icon, rect.Height * 0.44f), 38f, UiColors.Gold, TextAlign.Left);
        // The colour switcher and the upgrade button must hold this same Switch instance, or the
        // colour would not follow the button's state.
        var affordable = button.Node.AddComponent<Switch>();
        button.Node.AddComponent(new ButtonActivitySwitcher { Switch = affordable, Button = button, Image = image, ActiveColor = UiColors.Buy, InactiveColor = UiColors.BuyOff });
        return button.Node.AddComponent(new MultipleUpgradeButton
        {
            Button = button,
            Switch = affordable,
            LevelCountText = count,
            PriceText = price,
            LevelCountKey = "abilities.buy.levels",
            LevelCountFormat = "+{0}",
        });
    }

    /// <summary>A single-price button (opening a relic, obtaining a rune): caption over the price and its currency.</summary>
    public static (Button Button, Image Image, Text Price) Priced(Node parent, string name, Rect rect, SpriteRegistry sprites, string captionKey, string currencyIcon)
    {
        var (button, image) = AbilitiesUi.Button(parent, name, rect, UiColors.Buy, AbilityColors.BuyEdge, 28f);
        AbilitiesUi.Caption(button.Node, "Caption", new Rect(10, 6, rect.Width - 20, rect.Height * 0.46f), captionKey, 38f, Rgba.White);
        float icon = rect.Height * 0.38f;
        AbilitiesUi.Picture(button.Node, "Currency", new Rect(14, rect.Height * 0.52f, icon, icon), AbilityIcons.Get(sprites, currencyIcon));
        var price = AbilitiesUi.Label(button.Node, "Price", new Rect(18 + icon, rect.Height * 0.48f, rect.Width - 30 - icon, rect.Height * 0.44f), 38f, UiColors.Gold, TextAlign.Left);
        // No Switch or colour switcher is attached here, so the price text, the clicks and the
        // colours are left to the caller.
        return (button, image, price);
    }
}

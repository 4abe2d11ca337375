using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Art;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>The buy controls of the abilities screens: coin levels, gem prices and the buy multiplier.</summary>
internal static class AbilityButtons
{
    /// <summary>The green coin button: "+N Lv." over the price, grey while the purse cannot pay.</summary>
    public static MultipleUpgradeButton Coins(Node parent, string name, Rect rect, SpriteRegistry sprites, ILocalization localization) =>
        Levels(parent, name, rect, sprites, GameArt.Coin, "Coin");

    /// <summary>
    /// The green level button: "+N Lv." over the price with the picture of the currency it spends (a node named
    /// <paramref name="iconNode"/>), grey while the purse cannot pay.
    /// </summary>
    public static MultipleUpgradeButton Levels(Node parent, string name, Rect rect, SpriteRegistry sprites, string currencyIcon, string iconNode)
    {
        var (button, image) = UiKit.Button(parent, name, rect, UiColors.Buy, AbilityColors.BuyEdge, 28f);
        var count = UiKit.Label(button.Node, "Count", new Rect(10, 6, rect.Width - 20, rect.Height * 0.46f), 38f, Rgba.White);
        var price = PriceLine(button.Node, rect, sprites, currencyIcon, iconNode);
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

    /// <summary>The lower half of a green button: the currency's picture and the price beside it.</summary>
    public static Text PriceLine(Node button, Rect rect, SpriteRegistry sprites, string currencyIcon, string iconNode)
    {
        float icon = rect.Height * 0.38f;
        UiKit.Picture(button, iconNode, new Rect(14, rect.Height * 0.52f, icon, icon), Art.Icons.AbilityIcons.Get(sprites, currencyIcon));
        return UiKit.Label(button, "Price", new Rect(18 + icon, rect.Height * 0.48f, rect.Width - 30 - icon, rect.Height * 0.44f), 38f, UiColors.Gold, TextAlign.Left);
    }

    /// <summary>The cyan gem button with its price; <paramref name="captionKey"/> adds a line above the price.</summary>
    public static BuyButton Gems(Node parent, string name, Rect rect, SpriteRegistry sprites, string? captionKey = null)
    {
        var (button, image) = UiKit.Button(parent, name, rect, AbilityColors.Gem, AbilityColors.GemEdge, 28f);
        float top = 0f;
        if (captionKey is not null)
        {
            UiKit.Caption(button.Node, "Caption", new Rect(10, 6, rect.Width - 20, rect.Height * 0.46f), captionKey, 36f, Rgba.White);
            top = rect.Height * 0.48f;
        }

        float h = rect.Height - top;
        float icon = MathF.Min(h * 0.7f, 56f);
        var price = UiKit.Label(button.Node, "Price", new Rect(rect.Width * 0.5f - 10, top + (h - icon) * 0.5f, rect.Width * 0.5f - 10, icon), 40f, Rgba.White, TextAlign.Left);
        UiKit.Picture(button.Node, "Gem", new Rect(rect.Width * 0.5f - 16 - icon, top + (h - icon) * 0.5f, icon, icon), Art.Icons.AbilityIcons.Get(sprites, GameArt.Gem));
        var flash = UiKit.Box(UiKit.At(button.Node, "Flash", new Rect(0, 0, rect.Width, rect.Height)), Rgba.Transparent, 28f);
        var refusal = button.Node.AddComponent(new RefusalShake { Target = button.RectTransform, Flash = flash });
        return button.Node.AddComponent(new BuyButton { Button = button, Image = image, PriceText = price, Refusal = refusal });
    }

    /// <summary>The "x1 … max" button stepping a screen's multiplier.</summary>
    public static Multiplier Multiplier(Node parent, string name, Rect rect, ILocalization localization)
    {
        var (button, _) = UiKit.Button(parent, name, rect, UiColors.Button, UiColors.ButtonEdge, 24f);
        UiKit.Caption(button.Node, "Caption", new Rect(6, 4, rect.Width - 12, rect.Height * 0.4f), "abilities.multiplier", 26f, UiColors.TextMuted);
        var value = UiKit.Label(button.Node, "Value", new Rect(6, rect.Height * 0.38f, rect.Width - 12, rect.Height * 0.56f), 42f, UiColors.Gold);
        var multiplier = button.Node.AddComponent(new Multiplier { Button = button });
        button.Node.AddComponent(new MultiplierDisplay { Multiplier = multiplier, Text = value });
        return multiplier;
    }
}

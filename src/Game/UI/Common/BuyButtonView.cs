using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The green buy button of the level screens: "+N Lv." over the coin price, green-edged and pressable while the purse
/// can pay, grey with a dim edge otherwise, shaking when pressed then. Its count and price come from the
/// multiple-upgrade button and the shared multiplier.
/// </summary>
internal static class BuyButtonView
{
    public static readonly Rgba Edge = Rgba.FromHex(0x8CF0B0);

    public static MultipleUpgradeButton Build(Node parent, string name, Vector2 size, Action<RectTransform> place, ScreenResources resources)
    {
        var (button, image) = UiKit.Button(parent, name, place, UiColors.Buy, 30f, Edge, shadow: false);
        var count = UiKit.Label(UiKit.At(button.Node, "Count", 12f, 8f, size.X - 24f, size.Y * 0.46f), 40f, Rgba.White, font: resources.Bold);
        var coin = UiKit.Picture(UiKit.At(button.Node, "Coin", 16f, size.Y * 0.5f, size.Y * 0.38f, size.Y * 0.38f), resources.Sprite(GameArt.Coin));
        var price = UiKit.Label(UiKit.At(button.Node, "Price", 16f + size.Y * 0.42f, size.Y * 0.48f, size.X - 32f - size.Y * 0.42f, size.Y * 0.42f), 40f, Rgba.White, TextAlign.Left, resources.Bold);
        coin.RaycastTarget = false;
        var flash = UiKit.Box(UiKit.Fill(button.Node, "Flash"), Rgba.Transparent, 30f);
        button.Node.AddComponent(new RefusalShake { Target = button.RectTransform, Flash = flash, RefusedBy = button });

        var affordable = button.Node.AddComponent<Switch>();
        button.Node.AddComponent(new ButtonActivitySwitcher
        {
            Switch = affordable,
            Button = button,
            Image = image,
            ActiveColor = UiColors.Buy,
            InactiveColor = UiColors.BuyOff,
            ActiveOutline = Edge,
            InactiveOutline = UiColors.RowEdge,
        });
        return button.Node.AddComponent(new MultipleUpgradeButton
        {
            Button = button,
            Switch = affordable,
            LevelCountText = count,
            PriceText = price,
            LevelCountKey = "skill.buy",
            LevelCountFormat = "+{0}",
        });
    }

    /// <summary>The "x1 … MAX" button that steps the screen's buy multiplier.</summary>
    public static Multiplier BuildMultiplier(Node parent, string name, Action<RectTransform> place, ScreenResources resources)
    {
        // The button's image is discarded because this button keeps one colour, with no switcher
        // to recolour it.
        var (button, _) = UiKit.Button(parent, name, place, UiColors.Button, 26f, shadow: false);
        var caption = UiKit.Fill(button.Node, "Caption", 8f, 6f, 8f, 50f);
        UiKit.Localized(caption, "multiplier.buy", 28f, UiColors.TextMuted);
        var value = UiKit.Label(UiKit.Fill(button.Node, "Value", 8f, 36f, 8f, 6f), 44f, UiColors.Gold, font: resources.Bold);
        var multiplier = button.Node.AddComponent(new Multiplier { Button = button });
        button.Node.AddComponent(new MultiplierDisplay { Multiplier = multiplier, Text = value });
        return multiplier;
    }
}

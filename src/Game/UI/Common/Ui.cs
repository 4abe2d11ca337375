/*
 * Builds screen nodes from rectangles measured from the parent's top-left corner. Rect makes the
 * bare node, and Box, Picture and Label each add one graphic to it. Button puts a press component
 * on a Box, and the window, buy and multiplier builders compose these pieces and wire their
 * components together. Nothing is kept between calls: the caller owns what is returned, and
 * siblings added later draw over earlier ones.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>The screens' look and the helpers that build their nodes at canvas rectangles.</summary>
internal static class Ui
{
    /// <summary>
    /// This palette is separate from UiColors, though names repeat: Gold is (255, 222, 120) here
    /// and 0xFFD23F there, so a change here does not reach what UiKit builds.
    /// </summary>
    public static readonly Rgba Panel = new(26, 19, 44, 240);
    public static readonly Rgba PanelEdge = new(120, 90, 170, 220);
    public static readonly Rgba Row = new(40, 30, 64, 235);
    public static readonly Rgba RowEdge = new(96, 74, 140, 200);
    public static readonly Rgba Gold = new(255, 222, 120);
    public static readonly Rgba Soft = new(205, 195, 235);
    public static readonly Rgba Buy = new(76, 175, 80);
    public static readonly Rgba BuyOff = new(92, 84, 108);
    public static readonly Rgba Dim = new(0, 0, 0, 150);

    /// <summary>
    /// Anchor and pivot are both zero, so the position is the offset between the two top-left
    /// corners and a child's rectangle is local to its parent, not to the canvas.
    /// </summary>
    public static RectTransform Rect(Node parent, string name, Rect rect)
    {
        var node = parent.AddChild(name);
        return node.AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);
    }

    /// <summary>
    /// A box takes presses unless blocks is false, which keeps them from what lies beneath. A null
    /// outlineColor becomes PanelEdge, since a static field cannot be a default parameter value.
    /// </summary>
    public static Image Box(Node parent, string name, Rect rect, Rgba color, float radius = 18f, float outline = 0f, Rgba? outlineColor = null, bool blocks = true)
    {
        var image = Rect(parent, name, rect).Node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.OutlineWidth = outline;
        image.OutlineColor = outlineColor ?? PanelEdge;
        image.RaycastTarget = blocks;
        return image;
    }

    public static Image Picture(Node parent, string name, Rect rect, Sprite? sprite)
    {
        var image = Rect(parent, name, rect).Node.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // Presses pass through the picture to the button or box it decorates.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Node parent, string name, Rect rect, float size, Rgba color, TextAlign align = TextAlign.Center)
    {
        var text = Rect(parent, name, rect).Node.AddComponent<Text>();
        text.FontSize = size;
        // Long text shrinks on its single line to 55% of the asked size at the least, so 36 may
        // fall to 19.8.
        text.MinFontSize = size * 0.55f;
        text.Color = color;
        text.Alignment = align;
        text.Overflow = TextOverflow.Shrink;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    public static LocalizedLabel Localized(Node parent, string name, Rect rect, string key, float size, Rgba color, TextAlign align = TextAlign.Center)
    {
        var text = Label(parent, name, rect, size, color, align);
        // Text is set before Key because the Key setter refreshes at once. That refresh writes
        // nothing until the label has its localisation and is active; OnEnable then fills the
        // text.
        var label = text.Node.AddComponent(new LocalizedLabel { Text = text });
        label.Key = key;
        return label;
    }

    public static (Button Button, Image Image) Button(Node parent, string name, Rect rect, Rgba color, float radius = 22f)
    {
        var image = Box(parent, name, rect, color, radius, 4f, new Rgba(20, 12, 30, 220));
        return (image.Node.AddComponent<Button>(), image);
    }

    /// <summary>A full-screen window: a dimmed backdrop that swallows presses and a centred panel that pops up.</summary>
    public static (Node Window, Image Panel, Button Close) CenteredWindow(Node parent, string name, Rect panelRect, SpriteRegistry sprites)
    {
        var window = Rect(parent, name, new Rect(0, 0, 1080, 1920)).Node;
        // Added before the panel so that it draws underneath.
        Box(window, "Dim", new Rect(0, 0, 1080, 1920), Dim, 0f);
        var panel = Box(window, "Panel", panelRect, Panel, 36f, 5f);
        var panelRt = panel.RectTransform;
        // Moving the pivot to the middle lets the panel scale about its centre. The position must
        // then become the rectangle's centre, or the panel would shift by half its size: a 900 by
        // 1000 panel at (90, 400) needs (540, 900).
        panelRt.Pivot = new Vector2(0.5f, 0.5f);
        panelRt.AnchoredPosition = panelRect.Center;
        // 104 is the 88 width plus a 16 margin, matching the top margin; radius 44 is half the
        // side, which makes a circle.
        var (close, closeImage) = Button(panel.Node, "Close", new Rect(panelRect.Width - 104, 16, 88, 88), new Rgba(180, 60, 70), 44f);
        Picture(closeImage.Node, "Icon", new Rect(14, 14, 60, 60), Icons.UiIcons.Get(sprites, Icons.UiIcons.Close));
        var group = window.AddComponent<CanvasGroup>();
        window.AddComponent(new CenteredWindowAnimation { MainPanel = panelRt, CanvasGroup = group, CloseButton = close });
        return (window, panel, close);
    }

    /// <summary>A buy button: level count over price, lit when affordable.</summary>
    public static MultipleUpgradeButton BuyButton(Node parent, string name, Rect rect, Sprite coin)
    {
        var (button, image) = Button(parent, name, rect, Buy);
        var node = image.Node;
        // The switcher and the upgrade button get this same Switch, so colour and purchase logic
        // share one state.
        var sw = node.AddComponent<Switch>();
        node.AddComponent(new ButtonActivitySwitcher { Switch = sw, Button = button, Image = image, ActiveColor = Buy, InactiveColor = BuyOff });
        // Sizes follow the height: at 100 the count spans 6 to 48 and the coin is a 42 square from
        // 48 to 90.
        var count = Label(node, "Count", new Rect(0, 6, rect.Width, rect.Height * 0.42f), 30f, Rgba.White);
        Picture(node, "Coin", new Rect(12, rect.Height * 0.48f, rect.Height * 0.42f, rect.Height * 0.42f), coin);
        var price = Label(node, "Price", new Rect(rect.Height * 0.45f, rect.Height * 0.45f, rect.Width - rect.Height * 0.5f, rect.Height * 0.48f), 36f, Gold);
        return node.AddComponent(new MultipleUpgradeButton { Button = button, Switch = sw, LevelCountText = count, PriceText = price, LevelCountKey = "skills.buy" });
    }

    /// <summary>The multiplier button ("x1" … "max") shared by a screen's buy buttons.</summary>
    public static Multiplier MultiplierButton(Node parent, Rect rect, ZuviLibrary.Localization.ILocalization? localization)
    {
        var (button, image) = Button(parent, "Multiplier", rect, new Rgba(70, 110, 200));
        var text = Label(image.Node, "Value", new Rect(0, 0, rect.Width, rect.Height), 38f, Rgba.White);
        // Created before its display, which needs the reference, and returned for the caller to
        // hand to buy buttons.
        var multiplier = image.Node.AddComponent(new Multiplier { Button = button });
        image.Node.AddComponent(new MultiplierDisplay { Multiplier = multiplier, Text = text, Localization = localization });
        return multiplier;
    }
}

/*
 * Builds the node trees of the abilities windows, connects their parts to the animation and
 * progress components, and leaves the root inactive until something shows it. Centered returns an
 * empty dialog that the caller fills through Panel, while Loading returns a complete window. Both
 * depend on child order, since siblings added later cover earlier ones and take presses first.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>The built frame of a window: its root (where the window component goes), its panel and its close button.</summary>
internal sealed record AbilityFrame(Node Root, Node Panel, Button CloseButton);

/// <summary>Frames of the abilities windows: a centred dialog over a dimmed screen, and the loading cover.</summary>
internal static class AbilityFrames
{
    /// <summary>
    /// Measured from the panel's top edge: a 14 unit margin plus the 102 unit strip, so content
    /// placed at this height or lower clears the header.
    /// </summary>
    public const float HeaderHeight = 116f;

    /// <summary>A dialog popping up in the middle; pressing the dimmed screen around it closes it too.</summary>
    public static AbilityFrame Centered(Node parent, string name, Rect rect, string titleKey, SpriteRegistry sprites, FontFace? titleFont = null)
    {
        var root = UiKit.Fill(parent, name).Node;
        var group = root.AddComponent(new CanvasGroup());
        var dim = UiKit.Fill(root, "Dim");
        var dimImage = UiKit.Box(dim, AbilityColors.Dim, raycast: true);
        var dimButton = dim.Node.AddComponent(new Button { TargetGraphic = dimImage, PressedTint = Rgba.White });

        var panel = UiKit.At(root, "Panel", rect);
        // The back takes raycasts so that a press on an empty part of the panel stops here;
        // otherwise it would fall through to the dim button and close the window.
        UiKit.Panel(panel.Node, "Back", new Rect(0, 0, rect.Width, rect.Height), UiColors.Panel, 40f, UiColors.PanelEdge, raycast: true);
        var close = Header(panel.Node, rect.Width, titleKey, sprites, titleFont);

        // Added last so that it lies over the dim and the panel. It is invisible but catches
        // presses whenever it is active, so it starts switched off and is handed to the animation
        // as its BlockPanel.
        var block = UiKit.Fill(root, "Block");
        UiKit.Box(block, Rgba.Transparent, raycast: true);
        block.Node.SetActive(false);

        root.AddComponent(new CenteredWindowAnimation
        {
            MainPanel = panel,
            CanvasGroup = group,
            BlockPanel = block.Node,
            CloseButton = close,
            AdditionalCloseButton = dimButton,
        });
        root.SetActive(false);
        return new AbilityFrame(root, panel.Node, close);
    }

    /// <summary>The full-screen loading cover shown while a reset runs and the game scene loads again.</summary>
    public static LoadingWindow Loading(Node parent, SpriteRegistry sprites)
    {
        var root = UiKit.Fill(parent, "LoadingWindow").Node;
        var group = root.AddComponent(new CanvasGroup());
        // The cover takes raycasts, which keeps presses from reaching the screen behind it during
        // loading.
        UiKit.Box(UiKit.Fill(root, "Cover"), Rgba.FromHex(0x120C20), raycast: true);
        // The fixed positions here are centred for a canvas 1080 units wide: 420 + 240 + 420 for
        // the picture, 190 + 700 + 190 for the bar.
        UiKit.Picture(root, "Orb", new Rect(420, 640, 240, 240), AbilityIcons.Get(sprites, AbilityIcons.Prestige));
        UiKit.Caption(root, "Title", new Rect(140, 920, 800, 90), "abilities.loading", 64f, UiColors.Gold);
        UiKit.Panel(root, "BarBack", new Rect(190, 1040, 700, 60), UiColors.Well, 30f, UiColors.PanelEdge, shadow: false);
        // Inset by 8 units on every side of BarBack, so its edge stays visible around the fill;
        // the radius of 22 is half the height, giving round ends.
        var fill = UiKit.Box(UiKit.At(root, "BarFill", new Rect(198, 1048, 684, 44)), AbilityColors.Prestige, 22f);
        fill.FillMethod = ImageFillMethod.Horizontal;
        fill.FillAmount = 0f;
        // Shares BarBack's rectangle and is added after the fill, so the figure stays readable on
        // top of it.
        var percent = UiKit.Label(root, "Percent", new Rect(190, 1040, 700, 60), 36f, Rgba.White);
        var bar = root.AddComponent(new ImageFillProgressBar { Fill = fill });
        var display = root.AddComponent(new LoadingDisplay { Bar = bar, Text = percent });
        root.AddComponent(new EmergenceWindowAnimation { CanvasGroup = group });
        var window = root.AddComponent(new LoadingWindow { Display = display });
        root.SetActive(false);
        return window;
    }

    private static Button Header(Node panel, float width, string titleKey, SpriteRegistry sprites, FontFace? titleFont)
    {
        var header = UiKit.At(panel, "Header", new Rect(14, 14, width - 28, HeaderHeight - 14));
        UiKit.Box(header, UiColors.Header, 30f);
        // Leaves 120 units free at both ends of the strip, which keeps the title centred and clear
        // of the close button. In a panel 900 wide the strip is 872, the title spans 120 to 752
        // and the button 770 to 860.
        var title = UiKit.Caption(header.Node, "Title", new Rect(120, 0, width - 268, HeaderHeight - 14), titleKey, 56f, UiColors.Gold);
        if (titleFont is not null) title.Text.Font = titleFont;
        // A radius of half the side turns the 90 unit square into a circle.
        var (close, _) = UiKit.Button(header.Node, "Close", new Rect(width - 28 - 102, 6, 90, 90), AbilityColors.Close, AbilityColors.CloseEdge, 45f);
        UiKit.Picture(close.Node, "Icon", new Rect(18, 18, 54, 54), AbilityIcons.Get(sprites, AbilityIcons.Close));
        return close;
    }
}

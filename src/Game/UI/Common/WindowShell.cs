using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>The parts of a built window frame that its content and its animation are wired to.</summary>
internal sealed record WindowShell(Node Root, RectTransform Panel, RectTransform Body, Button CloseButton);

/// <summary>
/// Builds the frames of the game's windows: a centred dialog over a dimmed screen, and a sheet that slides up
/// from behind the bottom menu. Both have a title bar with a close button.
/// </summary>
internal static class WindowFrames
{
    public const float HeaderHeight = 120f;

    /// <summary>
    /// A dialog in the middle of the screen. The dimmed backdrop keeps presses from the field and closes the window
    /// when pressed. The root starts hidden; the caller adds the window component.
    /// </summary>
    public static WindowShell Centered(Node parent, string name, Vector2 size, string titleKey, ScreenResources resources)
    {
        var root = UiKit.Fill(parent, name);
        var group = root.Node.AddComponent(new CanvasGroup());
        var dim = UiKit.Fill(root.Node, "Dim");
        var dimImage = UiKit.Image(dim, UiColors.Dim, raycast: true);
        var dimButton = dim.Node.AddComponent(new Button { TargetGraphic = dimImage, PressedTint = Engine.Graphics.Rgba.White });

        var panel = UiKit.Panel(root.Node, "Panel", r => r.Place(new Vector2(0.5f, 0.5f), size), UiColors.Panel, 40f, UiColors.PanelEdge, 4f).RectTransform;
        var close = Header(panel.Node, titleKey, resources);
        var body = UiKit.Fill(panel.Node, "Body", 28f, HeaderHeight + 24f, 28f, 28f);

        var block = UiKit.Fill(root.Node, "Block");
        UiKit.Image(block, Engine.Graphics.Rgba.Transparent, raycast: true);
        block.Node.SetActive(false);

        root.Node.AddComponent(new CenteredWindowAnimation
        {
            MainPanel = panel,
            CanvasGroup = group,
            BlockPanel = block.Node,
            CloseButton = close,
            AdditionalCloseButton = dimButton,
        });
        root.Node.SetActive(false);
        return new WindowShell(root.Node, panel, body, close);
    }

    /// <summary>
    /// A sheet of <paramref name="height"/> whose top stops at <paramref name="shownTop"/>; it waits hidden below
    /// <paramref name="hiddenTop"/> (behind the bottom menu) and slides up when opened.
    /// </summary>
    public static WindowShell Sheet(Node parent, string name, float hiddenTop, float height, string titleKey, ScreenResources resources)
    {
        var root = UiKit.Fill(parent, name);
        var canvas = UiKit.Fill(root.Node, "Sheet");
        var panel = UiKit.Panel(canvas.Node, "Panel",
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(1060f, height + 60f), new Vector2(0f, hiddenTop), new Vector2(0.5f, 0f)),
            UiColors.Panel, 44f, UiColors.PanelEdge, 4f).RectTransform;
        var close = Header(panel.Node, titleKey, resources);
        var body = UiKit.Fill(panel.Node, "Body", 20f, HeaderHeight + 12f, 20f, 60f);
        root.Node.AddComponent(new MovableSideUiAxisY { SideUI = panel, Offset = (int)height, MoveType = MoveType.Up });
        root.Node.AddComponent(new RetractableWindowAnimation { Canvas = canvas.Node, CloseButton = close });
        return new WindowShell(root.Node, panel, body, close);
    }

    private static Button Header(Node panel, string titleKey, ScreenResources resources)
    {
        var header = UiKit.At(panel, "Header", 14f, 14f, 0f, HeaderHeight - 14f);
        header.AnchorMax = new Vector2(1f, 0f);
        header.SizeDelta = new Vector2(-28f, HeaderHeight - 14f);
        UiKit.Image(header, UiColors.Header, 30f);
        var title = UiKit.Fill(header.Node, "Title", 130f, 0f, 130f, 0f);
        UiKit.Localized(title, titleKey, 58f, UiColors.Gold, font: resources.Bold);

        var (close, _) = UiKit.Button(header.Node, "Close",
            r => r.Place(new Vector2(1f, 0.5f), new Vector2(92f, 92f), new Vector2(-10f, 0f), new Vector2(1f, 0.5f)),
            Engine.Graphics.Rgba.FromHex(0xC8384A), 46f, Engine.Graphics.Rgba.FromHex(0xFF8A8A), shadow: false);
        UiKit.Picture(UiKit.Fill(close.Node, "Icon", 18f, 18f, 18f, 18f), resources.Sprite(Art.Icons.UiIcons.Close));
        return close;
    }
}

/*
 * Checks ToggleRetractableWindows, which lets one of two panels be out at a time. A button press
 * opens a panel, closes the one that is out or, when the other is out, stores the new one as
 * NextWindow until the first has slid in. The tests tap buttons, run game time, and read Status,
 * the window references and the panel positions.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class SidePanelTests
{
    private sealed class Panels
    {
        public ToggleRetractableWindows Toggle = null!;
        public RetractableWindowAnimation P1 = null!;
        public RetractableWindowAnimation P2 = null!;
        public Button B1 = null!;
        public Button B2 = null!;
    }

    private static UiScene Build(Panels p) => new(ui =>
    {
        p.P1 = AddPanel(ui.CanvasNode, "P1", out p.B1, 100);
        p.P2 = AddPanel(ui.CanvasNode, "P2", out p.B2, 300);
        p.Toggle = ui.Root.AddChild("Toggle").AddComponent<ToggleRetractableWindows>();
        p.Toggle.WindowCollection.Add((p.P1.Node, p.B1));
        p.Toggle.WindowCollection.Add((p.P2.Node, p.B2));
    });

    /// <summary>A 400-high panel hidden below the bottom edge that slides up into view.</summary>
    private static RetractableWindowAnimation AddPanel(Node parent, string name, out Button button, float buttonX)
    {
        var node = parent.AddChild(name);
        var canvas = UiScene.AddRect(node, "Canvas", new Rect(0, 0, 1080, 1920));
        // The canvas is 1920 high, so a top edge at 1920 puts the panel just out of view; moving
        // up by its height of 400 brings it to 1520.
        var panel = UiScene.AddRect(canvas.Node, "Panel", new Rect(0, 1920, 1080, 400));
        panel.Node.AddComponent<Image>();
        node.AddComponent(new MovableSideUiAxisY { SideUI = panel, MoveType = MoveType.Up });
        // The button lies inside the band from 1520 to 1920 that the open panel covers, and must
        // still take taps while its panel is out.
        var buttonNode = UiScene.AddRect(parent, name + "Button", new Rect(buttonX, 1800, 100, 100)).Node;
        buttonNode.AddComponent<Image>();
        button = buttonNode.AddComponent<Button>();
        return node.AddComponent(new RetractableWindowAnimation { Canvas = canvas.Node });
    }

    private static float PanelY(RetractableWindowAnimation w) => w.MovableSideUiAxisY.SideUI.AnchoredPosition.Y;

    [Fact]
    public void PanelSlidesUpByItsHeightAndItsCanvasIsDrawnOnlyWhileOut()
    {
        var p = new Panels();
        using var ui = Build(p);
        Assert.False(p.P1.Canvas.ActiveSelf);

        ui.Tap(p.B1);
        // Tap has run only two frames, so the canvas must be switched on as the slide starts, not
        // when it ends.
        Assert.True(p.P1.Canvas.ActiveSelf);
        ui.Run(0.5f);
        Assert.Equal(1520f, PanelY(p.P1));
        Assert.Equal(StatusWindowMoveType.Open, p.Toggle.Status);

        ui.Tap(p.B1);                                     // the same button slides it back
        ui.Run(0.5f);
        Assert.Equal(1920f, PanelY(p.P1));
        Assert.False(p.P1.Canvas.ActiveSelf);
        Assert.Equal(StatusWindowMoveType.Close, p.Toggle.Status);
    }

    [Fact]
    public void AnotherButtonSlidesTheFirstInThenTheSecondOut()
    {
        var p = new Panels();
        using var ui = Build(p);
        ui.Tap(p.B1);
        ui.Run(0.5f);

        ui.Tap(p.B2);
        Assert.Equal(p.P2, p.Toggle.NextWindow);
        ui.Tap(p.B2);                                     // already next: nothing changes
        Assert.Equal(StatusWindowMoveType.Closing, p.Toggle.Status);
        // One second covers both moves, P1 in and then P2 out; a single move is done within 0.5 s
        // in these tests.
        ui.Run(1f);
        Assert.Equal(1920f, PanelY(p.P1));
        Assert.Equal(1520f, PanelY(p.P2));
        Assert.Equal(p.P2, p.Toggle.ActiveWindow);
        Assert.Equal(StatusWindowMoveType.Open, p.Toggle.Status);
    }

    [Fact]
    public void PressingTheClosingPanelAgainReversesItAndDropsTheNextOne()
    {
        var p = new Panels();
        using var ui = Build(p);
        ui.Tap(p.B1);
        ui.Run(0.5f);
        ui.Tap(p.B2);                                     // P1 starts sliding in, P2 is next
        // P1 is still sliding in, so this press turns it round. P2 must be forgotten, otherwise it
        // would remain queued behind a panel that is staying out.
        ui.Tap(p.B1);                                     // P1 slides out again
        Assert.Null(p.Toggle.NextWindow);
        Assert.Equal(StatusWindowMoveType.Opening, p.Toggle.Status);
        ui.Run(1f);
        Assert.Equal(1520f, PanelY(p.P1));
        Assert.Equal(1920f, PanelY(p.P2));
        Assert.Equal(StatusWindowMoveType.Open, p.Toggle.Status);
    }
}

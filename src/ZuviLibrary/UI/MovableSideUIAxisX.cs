/*
 * Slides a panel between two x positions measured once, on the first enable, Show or Hide,
 * whichever comes first.
 */
using System.Numerics;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Slides right by its width to show, and back to hide.</summary>
public sealed class MovableSideUIAxisX : MovableSideUI
{
    public override void Show(Action? callback) => MoveTo(PositionMovingChecked().Y, callback);

    public override void Hide(Action? callback) => MoveTo(PositionMovingChecked().X, callback);

    protected override Vector2 Measure()
    {
        // The panel must stand at its hidden place when measured: at x = -300 with width 300, it
        // shows at 0.
        float hidden = SideUI.AnchoredPosition.X;
        return new Vector2(hidden, hidden + SideUI.Width);
    }

    private Vector2 PositionMovingChecked()
    {
        EnsureMeasured();
        return PositionMoving;
    }

    private void MoveTo(float x, Action? callback)
    {
        // Stops the running slide first, so two tweens never pull x different ways.
        Move.Kill();
        Move = SideUI.MoveXTo(x, MoveTime);
        if (callback is not null) Move = Move.OnComplete(callback);
    }
}

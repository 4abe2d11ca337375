using System.Numerics;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

public enum MoveType
{
    Up = 0,
    Down = 1,
}

/// <summary>
/// Slides up (or down) by its height, or by <see cref="MovableSideUI.Offset"/>, to show. Each slide first stops the
/// one running and starts after 0.05 s.
/// </summary>
public sealed class MovableSideUiAxisY : MovableSideUI
{
    public const float StartDelay = 0.05f;

    public MoveType MoveType { get; set; }

    public override void Show(Action? callback) => MoveTo(Measured().Y, callback);

    public override void Hide(Action? callback) => MoveTo(Measured().X, callback);

    protected override Vector2 Measure()
    {
        int offset = Offset != 0 ? Offset : (int)SideUI.Height;
        if (MoveType == MoveType.Down) offset = -offset;
        float hidden = SideUI.AnchoredPosition.Y;
        // Positive offsets slide up, which is towards smaller y on our canvas.
        return new Vector2(hidden, hidden - offset);
    }

    private Vector2 Measured()
    {
        EnsureMeasured();
        return PositionMoving;
    }

    private void MoveTo(float y, Action? callback)
    {
        Move.Kill();
        Move = SideUI.MoveYTo(y, MoveTime).SetDelay(StartDelay);
        if (callback is not null) Move = Move.OnComplete(callback);
    }
}

using Runetap.Engine.Timing;

namespace ZuviLibrary.UI;

/// <summary>A window that appears and disappears at once after a short pause (a frame or so).</summary>
public sealed class WithPauseWindowAnimation : WindowAnimation
{
    private ScheduledWait _wait;

    public float OpenPause { get; set; } = 0.01f;
    public float ClosedPause { get; set; } = 0.01f;

    public override void Open()
    {
        _wait.Stop();
        _wait = Scene.Waits.After(OpenPause, () =>
        {
            RaiseOpening();
            Show();
            RaiseOpened();
        }, Node);
    }

    public override void Close()
    {
        _wait.Stop();
        _wait = Scene.Waits.After(ClosedPause, () =>
        {
            RaiseClosing();
            Hide();
            RaiseClosed();
        }, Node);
    }
}

using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>
/// A side panel that slides in and out. Its canvas is not drawn while the panel is in; the listeners of
/// <c>Opened</c> and <c>Closed</c> at the time of the call are told when the slide ends.
/// </summary>
public sealed class RetractableWindowAnimation : WindowAnimation
{
    private MovableSideUiAxisY? _movable;
    private bool _started;

    /// <summary>The canvas (object) drawn only while the panel is out or moving.</summary>
    public required Node Canvas { get; init; }

    public MovableSideUiAxisY MovableSideUiAxisY => _movable ??= Node.RequireComponent<MovableSideUiAxisY>();

    public override void Open()
    {
        RaiseOpening();
        Canvas.SetActive(true);
        var opened = OpenedListeners;
        MovableSideUiAxisY.Show(() => opened?.Invoke());
    }

    public override void Close()
    {
        RaiseClosing();
        var closed = ClosedListeners;
        MovableSideUiAxisY.Hide(() =>
        {
            closed?.Invoke();
            Canvas.SetActive(false);
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_started) return;
        _started = true;
        Canvas.SetActive(false);
    }
}

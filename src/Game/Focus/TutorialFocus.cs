using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui.Focus;
using Runetap.Game.Tutorial;

namespace Runetap.Game.Focus;

/// <summary>
/// Playing with keys or a pad, the focus goes where the tutorial's arrow points, so Enter does what the arrow
/// shows; switching from the mouse to keys in the middle of a step brings the focus there too.
/// </summary>
public sealed class TutorialFocus : Component
{
    // The arrow is often put on a control in the frame that shows it, or while its window still slides in.
    private const int FramesToWait = 60;

    private readonly Action<Node> _onPointed;
    private readonly Action<InputDevice> _onDevice;
    private FocusNavigator _navigator = null!;
    private InputDevices _devices = null!;
    private Node? _pending;
    private int _pendingFrames;

    public TutorialFocus()
    {
        _onPointed = OnPointed;
        _onDevice = OnDevice;
    }

    public required Arrow Arrow { get; init; }

    public void Construct(FocusNavigator navigator, InputDevices devices)
    {
        _navigator = navigator;
        _devices = devices;
    }

    protected override void OnEnable()
    {
        Arrow.Pointed += _onPointed;
        _devices.Changed += _onDevice;
    }

    protected override void OnDisable()
    {
        Arrow.Pointed -= _onPointed;
        _devices.Changed -= _onDevice;
    }

    protected override void Update(FrameTime time)
    {
        if (_pending is not { } target) return;
        if (_devices.UsesPointer || Arrow.Parent != target || --_pendingFrames < 0)
        {
            _pending = null;
            return;
        }

        if (_navigator.FocusAt(target)) _pending = null;
    }

    private void OnPointed(Node target)
    {
        if (!_devices.UsesPointer) Follow(target);
    }

    private void OnDevice(InputDevice device)
    {
        if (device != InputDevice.Pointer && Arrow.Parent is { } target) Follow(target);
    }

    private void Follow(Node target)
    {
        _pending = _navigator.FocusAt(target) ? null : target;
        _pendingFrames = FramesToWait;
    }
}

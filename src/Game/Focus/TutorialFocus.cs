using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui.Focus;
using Runetap.Game.Tutorial;

namespace Runetap.Game.Focus;

/// <summary>
/// Playing with keys or a pad, the focus goes where the tutorial's arrow points, so Enter does what the arrow
/// shows; switching from the mouse to keys in the middle of a step brings the focus there too.
/// </summary>
public sealed class TutorialFocus : Component
{
    private readonly Action<Node> _onPointed;
    private readonly Action<InputDevice> _onDevice;
    private FocusNavigator _navigator = null!;
    private InputDevices _devices = null!;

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

    private void OnPointed(Node target)
    {
        if (!_devices.UsesPointer) _navigator.FocusAt(target);
    }

    private void OnDevice(InputDevice device)
    {
        if (device != InputDevice.Pointer && Arrow.Parent is { } target) _navigator.FocusAt(target);
    }
}

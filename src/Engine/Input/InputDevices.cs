namespace Runetap.Engine.Input;

/// <summary>
/// Which device the player used last, so focus rings and hints show only for keys and pads. <see cref="Changed"/>
/// is raised only when it changes, so listeners do nothing on ordinary frames.
/// </summary>
public sealed class InputDevices
{
    public InputDevice Last { get; private set; } = InputDevice.Pointer;

    public event Action<InputDevice>? Changed;

    /// <summary>The pointer is what the player uses now (it moved, pressed or scrolled).</summary>
    public bool UsesPointer => Last == InputDevice.Pointer;

    internal void Observe(bool pointer, bool keyboard, bool gamepad)
    {
        // A key or a button in the same frame as a stray mouse nudge is what the player meant.
        var next = gamepad ? InputDevice.Gamepad : keyboard ? InputDevice.Keyboard : pointer ? InputDevice.Pointer : Last;
        if (next == Last) return;
        Last = next;
        Changed?.Invoke(next);
    }
}

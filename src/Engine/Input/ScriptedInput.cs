using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>
/// Input for the headless backend: tests and tools say what the mouse does and each frame consumes it.
/// Presses and releases are kept in order, so several between two frames all arrive (one click per frame).
/// A <see cref="Tap"/> presses in the next frame and releases in the one after.
/// </summary>
public sealed class ScriptedInput
{
    private readonly PointerEdgeQueue _edges = new();
    private Vector2 _position;
    private bool _releaseAfterPress;
    private float _wheel;
    private bool _back;
    private ulong _keys;
    private bool _padConnected;
    private uint _pad;
    private Vector2 _leftStick, _rightStick;

    public void MoveTo(Vector2 canvasPosition) => _position = canvasPosition;

    public void Press(Vector2 canvasPosition)
    {
        _position = canvasPosition;
        _edges.Add(true, canvasPosition);
    }

    public void Release() => _edges.Add(false, _position);

    public void Tap(Vector2 canvasPosition)
    {
        Press(canvasPosition);
        _releaseAfterPress = true;
    }

    public void Scroll(float wheel) => _wheel += wheel;

    public void PressBack() => _back = true;

    /// <summary>The key arrives in the next frame.</summary>
    public void PressKey(Key key) => _keys |= Keyboard.Bit(key);

    /// <summary>Plugs a gamepad in; it is seen from the next frame.</summary>
    public void ConnectPad() => _padConnected = true;

    /// <summary>Pulls the gamepad out: what was pressed and the sticks are dropped with it.</summary>
    public void DisconnectPad()
    {
        _padConnected = false;
        _pad = 0;
        _leftStick = _rightStick = Vector2.Zero;
    }

    /// <summary>The button arrives in the next frame; ignored while no pad is connected.</summary>
    public void PressPad(PadButton button)
    {
        if (_padConnected) _pad |= Gamepad.Bit(button);
    }

    /// <summary>Holds the sticks where they are until changed (y down).</summary>
    public void SetSticks(Vector2 left, Vector2 right)
    {
        if (!_padConnected) return;
        _leftStick = left;
        _rightStick = right;
    }

    internal GamepadSample NextPad()
    {
        var sample = new GamepadSample(_padConnected, _pad, _leftStick, _rightStick);
        _pad = 0;
        return sample;
    }

    internal PointerSample NextPointer()
    {
        var sample = _edges.Next(_position, _wheel);
        _wheel = 0;
        if (_releaseAfterPress && sample.Pressed && !_edges.HasPending)
        {
            _releaseAfterPress = false;
            Release();
        }
        return sample;
    }

    internal bool NextBack()
    {
        var back = _back;
        _back = false;
        return back;
    }

    internal ulong NextKeys()
    {
        var keys = _keys;
        _keys = 0;
        return keys;
    }
}

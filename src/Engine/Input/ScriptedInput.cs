using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>
/// Input for the headless backend: tests and tools say what the mouse does and each frame consumes it.
/// A <see cref="Tap"/> presses in the next frame and releases in the one after.
/// </summary>
public sealed class ScriptedInput
{
    private Vector2 _position;
    private bool _down;
    private bool _pressed;
    private bool _released;
    private bool _releaseNextFrame;
    private float _wheel;
    private bool _back;

    public void MoveTo(Vector2 canvasPosition) => _position = canvasPosition;

    public void Press(Vector2 canvasPosition)
    {
        _position = canvasPosition;
        if (!_down) _pressed = true;
        _down = true;
    }

    public void Release()
    {
        if (_down) _released = true;
        _down = false;
    }

    public void Tap(Vector2 canvasPosition)
    {
        Press(canvasPosition);
        _releaseNextFrame = true;
    }

    public void Scroll(float wheel) => _wheel += wheel;

    public void PressBack() => _back = true;

    internal PointerSample NextPointer()
    {
        var sample = new PointerSample(_position, _down, _pressed, _released, _wheel);
        _pressed = false;
        _released = false;
        _wheel = 0;
        if (_releaseNextFrame && sample.Pressed)
        {
            _releaseNextFrame = false;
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
}

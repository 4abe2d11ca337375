using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>
/// The gamepad for the current frame: the buttons pressed since the previous one and the sticks past their dead
/// zone. The left stick also steers like the d-pad: an axis that passes <see cref="StickPress"/> from below
/// <see cref="StickRelease"/> counts as one d-pad press, so holding it steps once and a second flick steps again.
/// </summary>
public sealed class Gamepad
{
    public const float DeadZone = 0.25f;
    public const float StickPress = 0.6f;
    public const float StickRelease = 0.4f;

    private uint _pressed;
    // Which stick directions are past the press threshold and not yet back under the release one.
    private bool _up, _down, _left, _right;

    public bool IsConnected { get; private set; }

    /// <summary>The pad was plugged in or pulled out this frame.</summary>
    public bool ConnectionChanged { get; private set; }

    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }

    public bool AnyPressed => _pressed != 0;

    /// <summary>A stick is held out of its dead zone.</summary>
    public bool AnyStickHeld => LeftStick != Vector2.Zero || RightStick != Vector2.Zero;

    public bool WasPressed(PadButton button) => (_pressed & Bit(button)) != 0;

    public static uint Bit(PadButton button) => 1u << (int)button;

    internal void BeginFrame(in GamepadSample sample)
    {
        ConnectionChanged = sample.Connected != IsConnected;
        IsConnected = sample.Connected;
        if (!sample.Connected)
        {
            _pressed = 0;
            LeftStick = RightStick = Vector2.Zero;
            _up = _down = _left = _right = false;
            return;
        }

        _pressed = sample.Pressed;
        LeftStick = Dead(sample.LeftStick);
        RightStick = Dead(sample.RightStick);
        var s = sample.LeftStick;
        Latch(ref _right, s.X, PadButton.DpadRight);
        Latch(ref _left, -s.X, PadButton.DpadLeft);
        Latch(ref _down, s.Y, PadButton.DpadDown);
        Latch(ref _up, -s.Y, PadButton.DpadUp);
    }

    /// <summary>The extra updates of a long frame: no new presses, the sticks held as they are.</summary>
    internal void Hold()
    {
        _pressed = 0;
        ConnectionChanged = false;
    }

    private void Latch(ref bool held, float axis, PadButton button)
    {
        if (!held && axis >= StickPress)
        {
            held = true;
            _pressed |= Bit(button);
        }
        else if (held && axis < StickRelease)
        {
            held = false;
        }
    }

    private static Vector2 Dead(Vector2 stick) => new(MathF.Abs(stick.X) < DeadZone ? 0f : stick.X, MathF.Abs(stick.Y) < DeadZone ? 0f : stick.Y);
}

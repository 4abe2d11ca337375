using Raylib_cs;
using Runetap.Engine.Input;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Raylib's keys and gamepad buttons as the game's bits. Pure, so the maps are tested without a window. Raylib's
/// key queue holds first presses only, never the system's repeats, so a held key gives one bit once.
/// </summary>
public static class RaylibInputMap
{
    /// <summary>The <see cref="Keyboard"/> bit for a drained key (0 for keys the game does not bind); Escape is the back key.</summary>
    public static ulong KeyBit(int key, bool shift, out bool back)
    {
        back = key == (int)KeyboardKey.Escape;
        if (key is >= (int)KeyboardKey.One and <= (int)KeyboardKey.Six) return Keyboard.Bit(Key.Digit1 + (key - (int)KeyboardKey.One));
        if (key is >= (int)KeyboardKey.A and <= (int)KeyboardKey.Z) return Keyboard.Bit(Key.A + (key - (int)KeyboardKey.A));
        return (KeyboardKey)key switch
        {
            KeyboardKey.F11 => Keyboard.Bit(Key.F11),
            KeyboardKey.Up => Keyboard.Bit(Key.Up),
            KeyboardKey.Down => Keyboard.Bit(Key.Down),
            KeyboardKey.Left => Keyboard.Bit(Key.Left),
            KeyboardKey.Right => Keyboard.Bit(Key.Right),
            KeyboardKey.Tab => Keyboard.Bit(shift ? Key.BackTab : Key.Tab),
            KeyboardKey.Enter or KeyboardKey.KpEnter => Keyboard.Bit(Key.Enter),
            KeyboardKey.Space => Keyboard.Bit(Key.Space),
            KeyboardKey.PageUp => Keyboard.Bit(Key.PageUp),
            KeyboardKey.PageDown => Keyboard.Bit(Key.PageDown),
            KeyboardKey.Home => Keyboard.Bit(Key.Home),
            KeyboardKey.End => Keyboard.Bit(Key.End),
            _ => 0,
        };
    }

    /// <summary>Raylib's gamepad buttons in the order of <see cref="PadButton"/>.</summary>
    public static readonly GamepadButton[] PadButtons =
    [
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight,
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1,
        GamepadButton.MiddleRight, GamepadButton.MiddleLeft,
    ];
}

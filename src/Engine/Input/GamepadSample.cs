using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>
/// What a backend read from the first connected gamepad since the previous frame: the buttons pressed (as
/// <see cref="Gamepad.Bit"/> bits) and both sticks as they stand, each axis in [-1, 1] with y down.
/// </summary>
public readonly record struct GamepadSample(bool Connected, uint Pressed, Vector2 LeftStick, Vector2 RightStick);

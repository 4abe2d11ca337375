namespace Runetap.Engine.Input;

/// <summary>What the player touched last.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}

namespace Runetap.Engine.Input;

/// <summary>The back action (Escape): closes the top window or asks to leave.</summary>
public sealed class BackKey
{
    public bool WasPressed { get; private set; }

    internal void BeginFrame(bool pressed) => WasPressed = pressed;
}

namespace Runetap.Engine.Input;

/// <summary>The keys pressed since the previous frame, as a bit set (nothing to allocate, nothing to queue).</summary>
public sealed class Keyboard
{
    private ulong _pressed;

    public bool AnyPressed => _pressed != 0;

    public bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    public static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame(ulong pressed) => _pressed = pressed;
}

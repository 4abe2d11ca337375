namespace Runetap.Engine.Input;

/// <summary>The keys the game binds, besides Escape (the back key): shortcuts and the keys that move the focus. Values are bit positions in <see cref="Keyboard"/>.</summary>
public enum Key
{
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F11,
    // Navigation keys come after the letters so the bits above never move.
    Up, Down, Left, Right,
    /// <summary>Tab with Shift held (the backend tells them apart when it reads the key).</summary>
    Tab, BackTab,
    Enter, Space,
    PageUp, PageDown, Home, End,
}

using Runetap.Engine.Ui.Focus;

namespace Runetap.Game.Focus;

/// <summary>What lets the game be played with keys and a pad, for tests and tools.</summary>
public sealed record FocusView(FocusNavigator Navigator, FocusRing Ring, KeyTaps Taps, PadShortcuts Pad);

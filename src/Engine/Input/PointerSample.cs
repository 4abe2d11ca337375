using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>What a backend read from the mouse for one frame, position already in reference-canvas pixels.
/// Pressed/Released are edge flags, so a click that starts and ends between two frames is not lost.</summary>
public readonly record struct PointerSample(Vector2 Position, bool IsDown, bool Pressed, bool Released, float Wheel);

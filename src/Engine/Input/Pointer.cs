using System.Numerics;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Input;

/// <summary>
/// The primary pointer (the mouse) for the current frame. Positions are in reference-canvas pixels (y down);
/// <see cref="WorldPosition"/> goes through the current scene's camera.
/// The UI event system runs first in the frame and reports what it took: <see cref="MarkOverUi"/> when the pointer
/// is over an element that blocks input, <see cref="CapturePress"/> when it took a press (the capture lasts until
/// release). World code reads <see cref="WasPressedOnWorld"/>/<see cref="IsDownOnWorld"/>, which never see a press
/// the UI took.
/// </summary>
public sealed class Pointer
{
    private WorldCamera? _camera;

    public Vector2 Position { get; private set; }
    public Vector2 WorldPosition => _camera?.CanvasToWorld(Position) ?? Position;
    /// <summary>Movement since the previous frame in canvas pixels.</summary>
    public Vector2 Delta { get; private set; }
    /// <summary>Movement since the previous frame while the button stayed down (zero on the press frame).</summary>
    public Vector2 DragDelta { get; private set; }
    /// <summary>Wheel movement this frame (positive = away from the user).</summary>
    public float Wheel { get; private set; }
    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsOverUi { get; private set; }
    public bool IsCapturedByUi { get; private set; }

    /// <summary>False over the letterbox bars around the canvas.</summary>
    public bool IsInsideCanvas => Position.X >= 0 && Position.Y >= 0 && Position.X < ReferenceCanvas.Width && Position.Y < ReferenceCanvas.Height;

    public bool WasPressedOnWorld => WasPressed && IsInsideCanvas && !IsOverUi && !IsCapturedByUi;
    public bool IsDownOnWorld => IsDown && !IsCapturedByUi;
    public bool WasReleasedOnWorld => WasReleased && !IsCapturedByUi;

    /// <summary>Called by the UI event system: the pointer is over a UI element this frame.</summary>
    public void MarkOverUi() => IsOverUi = true;

    /// <summary>Called by the UI event system: it took this press; the world ignores it until release.</summary>
    public void CapturePress() => IsCapturedByUi = true;

    public Vector2 ToWorld(Vector2 canvas) => _camera?.CanvasToWorld(canvas) ?? canvas;

    internal void SetCamera(WorldCamera? camera) => _camera = camera;

    internal void BeginFrame(in PointerSample sample)
    {
        // A capture ends on the frame after the release, so the release itself still counts as the UI's.
        if (WasReleased || !IsDown) IsCapturedByUi = false;
        IsOverUi = false;
        Delta = sample.Position - Position;
        DragDelta = IsDown && sample.IsDown && !sample.Pressed ? Delta : Vector2.Zero;
        Position = sample.Position;
        WasPressed = sample.Pressed;
        WasReleased = sample.Released;
        IsDown = sample.IsDown;
        Wheel = sample.Wheel;
        if (WasPressed) PressPosition = Position;
    }
}

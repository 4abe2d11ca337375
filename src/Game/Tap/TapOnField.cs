using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Game.Tap;

/// <summary>
/// Turns presses on the play field into taps. A press the interface took never gets here; a press outside the
/// field's area (in world units) is ignored.
/// </summary>
public sealed class TapOnField : Component
{
    private readonly Rect _area;
    private Pointer? _pointer;

    /// <param name="area">The tappable area in world units (x, y of its lower-left corner, y up).</param>
    public TapOnField(Rect area) => _area = area;

    /// <summary>A tap landed at this world point.</summary>
    public event Action<Vector2>? Tap;

    public Rect Area => _area;

    public void Construct(Pointer pointer) => _pointer = pointer;

    /// <summary>A tap without any test (automatic taps, the built-in player).</summary>
    public void OnTap(Vector2 position) => Tap?.Invoke(position);

    public bool Contains(Vector2 world) =>
        world.X >= _area.X && world.X <= _area.X + _area.Width && world.Y >= _area.Y && world.Y <= _area.Y + _area.Height;

    protected override void Update(FrameTime time)
    {
        if (_pointer is { WasPressedOnWorld: true } pointer)
        {
            Vector2 world = pointer.WorldPosition;
            if (Contains(world))
            {
                Tap?.Invoke(world);
            }
        }
    }
}

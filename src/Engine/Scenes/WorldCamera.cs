using System.Numerics;

namespace Runetap.Engine.Scenes;

/// <summary>
/// The scene's orthographic 2D camera: world units with y up, centred on <see cref="Position"/>, showing
/// <see cref="Height"/> units from the top to the bottom of the reference canvas.
/// </summary>
public sealed class WorldCamera
{
    private Vector2 _position;
    private float _height = 10f;
    private Matrix3x2 _worldToCanvas;
    private Matrix3x2 _canvasToWorld;
    private bool _dirty = true;

    public Vector2 Position
    {
        get => _position;
        set { _position = value; _dirty = true; }
    }

    /// <summary>World units visible vertically.</summary>
    public float Height
    {
        get => _height;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), value, "The camera height must be positive.");
            _height = value;
            _dirty = true;
        }
    }

    public float Width => _height * ReferenceCanvas.Width / ReferenceCanvas.Height;

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit => ReferenceCanvas.Height / _height;

    public Matrix3x2 WorldToCanvasMatrix
    {
        get
        {
            Refresh();
            return _worldToCanvas;
        }
    }

    public Vector2 WorldToCanvas(Vector2 world)
    {
        Refresh();
        return Vector2.Transform(world, _worldToCanvas);
    }

    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        Refresh();
        return Vector2.Transform(canvas, _canvasToWorld);
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var ppu = PixelsPerUnit;
        _worldToCanvas = Matrix3x2.CreateTranslation(-_position)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(ReferenceCanvas.Width / 2f, ReferenceCanvas.Height / 2f);
        Matrix3x2.Invert(_worldToCanvas, out _canvasToWorld);
        _dirty = false;
    }
}

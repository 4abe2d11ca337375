using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Timing;
using Runetap.Game.Field;
using Runetap.Model.Common;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Dropped;

/// <summary>
/// A coin thrown out by a kill: two jumps to the ground, then it lies still until picked up. It cannot be
/// collected during its first 0.25 s; once collected it fades out in 0.25 s and goes back to its pool.
/// The throw is computed from its start time each frame, so nothing accumulates.
/// </summary>
public sealed class CurrencyDropItem : PoolObject, IDrawable
{
    private const float _lockTime = 0.25f;
    private const float _fadeTime = 0.25f;
    private const float _size = 0.34f;

    private Sprite? _coin;
    private Sprite? _dot;
    private double _thrownAt;
    private double _collectedAt = double.PositiveInfinity;
    private Vector2 _start;
    private Vector2 _first;
    private Vector2 _second;
    private float _jump;
    private float _spin;

    /// <summary>Raised once, when the drop is picked up.</summary>
    public event Action<CurrencyDropItem>? Collected;

    /// <summary>True while it cannot be collected: in its first 0.25 s and once collected.</summary>
    public bool IsCollected { get; private set; } = true;

    public float Radius => _size * 0.6f;

    public void Construct(SpriteRegistry sprites)
    {
        _coin = sprites.Get(Art.GameArt.Coin);
        _dot = sprites.Get(Art.GameArt.Dot);
    }

    /// <summary>Throws the drop from near the enemy's middle (local coordinates of the drop parent).</summary>
    public void Throw(IRandomSource random)
    {
        float x = random.Range(-1.2f, 1.2f);
        float s = random.Range(-0.1f, 0.2f);
        Node.SortingOrder = -(int)(s * 1000f);
        float startX = x < 0 ? random.Range(-0.35f, 0f) : random.Range(0f, 0.35f);
        _start = new Vector2(startX, random.Range(0.8f, 1.2f));
        _jump = random.Range(1f, 1.5f);
        _first = new Vector2(x, 0f);
        _second = new Vector2(1.5f * x, 0f);
        _spin = x * 3f;
        _thrownAt = Scene.Clock.Time;
        _collectedAt = double.PositiveInfinity;
        IsCollected = true;
        Node.Position = _start;
        Node.SetActive(true);
    }

    public void Collect()
    {
        if (IsCollected)
        {
            return;
        }

        Pay();
    }

    /// <summary>Collects the drop even while it is still flying (the game quits or resets); once only.</summary>
    public void CollectNow()
    {
        if (!double.IsPositiveInfinity(_collectedAt) || !Node.ActiveSelf)
        {
            return;
        }

        Pay();
    }

    private void Pay()
    {
        IsCollected = true;
        _collectedAt = Scene.Clock.Time;
        Collected?.Invoke(this);
    }

    public void Draw(IRenderer renderer)
    {
        if (_coin is null || _dot is null)
        {
            return;
        }

        float age = (float)(Scene.Clock.Time - _thrownAt);
        float alpha = 1f - Math.Clamp((float)(Scene.Clock.Time - _collectedAt) / _fadeTime, 0f, 1f);
        Vector2 parent = Node.Parent?.WorldPosition ?? Vector2.Zero;
        Vector2 ground = parent + new Vector2(Node.Position.X, 0f);
        WorldDraw.Sprite(renderer, Scene.Camera, _dot, ground + new Vector2(0f, 0.02f), _size * 0.5f, new Vector2(2.2f, 0.5f), new Rgba(0, 0, 0, 120).MultiplyAlpha(alpha));
        float turn = MathF.Abs(MathF.Cos(age * 6f + _spin));
        float lying = age > 0.8f * _jump ? 0.75f + 0.25f * MathF.Abs(MathF.Cos(age * 1.5f + _spin)) : 0.35f + 0.65f * turn;
        float rise = alpha < 1f ? 0.3f * (1f - alpha) : 0f;
        WorldDraw.Sprite(renderer, Scene.Camera, _coin, parent + Node.Position + new Vector2(0f, _size * 0.5f + rise), _size, new Vector2(lying, 1f), Rgba.White.MultiplyAlpha(alpha));
    }

    protected override void Update(FrameTime time)
    {
        float age = (float)(time.Time - _thrownAt);
        if (IsCollected && double.IsPositiveInfinity(_collectedAt) && age >= _lockTime)
        {
            IsCollected = false;
        }

        if (time.Time - _collectedAt >= _fadeTime)
        {
            _collectedAt = double.PositiveInfinity;
            Return();
            return;
        }

        float firstTime = 0.5f * _jump;
        float secondTime = 0.3f * _jump;
        if (age < firstTime)
        {
            Node.Position = Jump(_start, _first, 1.5f * _jump, age / firstTime);
        }
        else if (age < firstTime + secondTime)
        {
            Node.Position = Jump(_first, _second, 0.5f * _jump, (age - firstTime) / secondTime);
        }
        else
        {
            Node.Position = _second;
        }
    }

    // A jump moves at constant speed along the line and adds a parabola of the given height.
    private static Vector2 Jump(Vector2 from, Vector2 to, float height, float t) =>
        Vector2.Lerp(from, to, t) + new Vector2(0f, height * 4f * t * (1f - t));
}

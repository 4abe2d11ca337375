/*
 * Draws a short burst from a start time alone: Play stamps the scene clock, Draw works out size,
 * spread and fade from the time elapsed, and Update hands the object back to its pool at the end.
 * The caller places the node before Play, as TapExplosing does.
 */
using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Timing;
using Runetap.Game.Field;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Tap;

/// <summary>The burst where a tap landed: a ring and sparks that fly out and fade, then it returns to its pool.</summary>
public sealed class TapParticle : PoolObject, IDrawable
{
    private const float _lifetime = 0.35f;
    private const int _sparks = 6;

    private Sprite? _ring;
    private Sprite? _spark;
    private double _startedAt;
    private float _spin;

    /// <summary>Marked from <see cref="Play"/> until the effect has ended by itself.</summary>
    public bool IsPlaying { get; private set; }

    public void Construct(SpriteRegistry sprites)
    {
        _ring = sprites.Get(Art.GameArt.Ring);
        _spark = sprites.Get(Art.GameArt.Spark);
    }

    public void Play()
    {
        Node.SetActive(true);
        _startedAt = Scene.Clock.Time;
        // Turns the sparks by an angle taken from the start time, so bursts differ without a
        // random source: a start at 10 s gives 73 % 6.283, about 3.89 radians.
        _spin = (float)(_startedAt * 7.3 % MathF.Tau);
        IsPlaying = true;
    }

    public void Draw(IRenderer renderer)
    {
        if (_ring is null || _spark is null)
        {
            return;
        }

        // Runs from 0 to 1 over the lifetime, clamped so a late frame cannot make the fade
        // negative. At 0.175 s t is 0.5 and the easing 0.75: ring size 0.6625, sparks 0.3375 out,
        // all at half opacity.
        float t = Math.Clamp((float)(Scene.Clock.Time - _startedAt) / _lifetime, 0f, 1f);
        Vector2 at = Node.WorldPosition;
        float fade = 1f - t;
        WorldDraw.Sprite(renderer, Scene.Camera, _ring, at, 0.25f + 0.55f * Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.OutQuad, t), Vector2.One, new Rgba(255, 236, 170).MultiplyAlpha(fade));
        for (int i = 0; i < _sparks; i++)
        {
            float angle = _spin + i * MathF.Tau / _sparks;
            var p = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.45f * Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.OutQuad, t));
            WorldDraw.Sprite(renderer, Scene.Camera, _spark, p, 0.22f * fade, Vector2.One, Rgba.White.MultiplyAlpha(fade));
        }
    }

    protected override void Update(FrameTime time)
    {
        if (IsPlaying && time.Time - _startedAt >= _lifetime)
        {
            // Cleared before Return, so one Play leads to one return from here.
            IsPlaying = false;
            Return();
        }
    }
}

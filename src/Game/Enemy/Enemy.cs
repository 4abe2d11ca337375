using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Timing;
using Runetap.Game.Field;
using ZuviLibrary.Pooling;


namespace Runetap.Game.Enemy;

/// <summary>
/// A pooled enemy picture with its aura of motes. It arrives with a bounce, flinches and flashes when hit, and
/// on death bursts and fades; 3 seconds after it stops being the target it goes back to its pool.
/// The picture never changes the game: the health and the life cycle do that.
/// </summary>
public sealed class Enemy : PoolObject, IDrawable
{
    private const double _duration = 3.0;
    private const float _arriveTime = 0.25f;
    private const float _hitTime = 0.12f;
    private const float _dieTime = 0.45f;
    private const int _motes = 7;

    private readonly string _spriteKey;
    private readonly float _height;
    private readonly Rgba _auraColor;
    private readonly Action _returnToPool;
    private Sprite? _sprite;
    private Sprite? _dot;
    private double _shownAt;
    private double _hitAt = double.NegativeInfinity;
    private double _endAt = double.PositiveInfinity;
    private bool _isDying;
    private ScheduledWait _hide;

    public Enemy(string spriteKey, float height, Rgba auraColor)
    {
        _spriteKey = spriteKey;
        _height = height;
        _auraColor = auraColor;
        _returnToPool = Return;
    }

    public string SpriteKey => _spriteKey;

    /// <summary>True from <see cref="Show"/> until it starts leaving.</summary>
    public bool IsShown { get; private set; }

    public void Construct(SpriteRegistry sprites)
    {
        _sprite = sprites.Get(_spriteKey);
        _dot = sprites.Get(Art.GameArt.Dot);
    }

    /// <summary>Activates the picture and starts its aura.</summary>
    public void Show()
    {
        _hide.Stop();
        Node.Position = Vector2.Zero;
        Node.SetActive(true);
        _shownAt = Scene.Clock.Time;
        _hitAt = double.NegativeInfinity;
        _endAt = double.PositiveInfinity;
        _isDying = false;
        IsShown = true;
    }

    public void Hit() => _hitAt = Scene.Clock.Time;

    /// <summary>Killed: bursts and fades, then hides.</summary>
    public void Die() => Leave(dying: true);

    /// <summary>Sent away without a kill (boss withdrawn or summoned): slips away, then hides.</summary>
    public void Destroy() => Leave(dying: false);

    public void Draw(IRenderer renderer)
    {
        if (_sprite is null)
        {
            return;
        }

        float now = (float)(Scene.Clock.Time - _shownAt);
        float arrive = Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.OutBack, now / _arriveTime);
        float end = float.IsPositiveInfinity((float)_endAt) ? 0f : Math.Clamp((float)(Scene.Clock.Time - _endAt) / _dieTime, 0f, 1f);
        float hit = Math.Clamp(1f - (float)(Scene.Clock.Time - _hitAt) / _hitTime, 0f, 1f);
        float bob = MathF.Sin(now * 2.6f) * 0.025f;

        var scale = new Vector2(0.6f + 0.4f * arrive, 0.6f + 0.4f * arrive);
        scale *= new Vector2(1f + 0.08f * hit + bob, 1f - 0.1f * hit - bob);
        float alpha = Math.Clamp(now / 0.12f, 0f, 1f) * (1f - end);
        Vector2 feet = Node.WorldPosition;
        if (_isDying)
        {
            // A quick squash and shrink into the burst.
            scale *= new Vector2(1f + 0.25f * end, 1f - 0.6f * end);
        }
        else if (end > 0f)
        {
            feet.X += 1.6f * Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.InBack, end);
        }

        DrawAura(renderer, now, alpha, feet);
        if (_isDying)
        {
            hit = MathF.Max(hit, 1f - end);
        }

        byte flash = (byte)(255 - 90 * hit);
        var tint = new Rgba(255, flash, flash, 255).MultiplyAlpha(alpha);
        WorldDraw.Standing(renderer, Scene.Camera, _sprite, feet, _height, scale, tint);
        if (hit > 0f)
        {
            WorldDraw.Standing(renderer, Scene.Camera, _sprite, feet, _height, scale, Rgba.White.WithAlpha(0.45f * hit * alpha));
        }

        if (_isDying && end < 1f)
        {
            DrawBurst(renderer, end, feet);
        }
    }

    protected override void OnDisable() => _hide.Stop();

    private void Leave(bool dying)
    {
        IsShown = false;
        _isDying = dying;
        _endAt = Scene.Clock.Time;
        _hide.Stop();
        _hide = Scene.Waits.After(_duration, _returnToPool, Node);
    }

    // Motes circle and rise around the enemy; once it leaves no new ones appear and the rest fade out.
    private void DrawAura(IRenderer renderer, float now, float alpha, Vector2 feet)
    {
        if (_dot is null)
        {
            return;
        }

        for (int i = 0; i < _motes; i++)
        {
            float phase = (now * 0.45f + i / (float)_motes) % 1f;
            float angle = i * 2.4f + now * 0.8f;
            var p = feet + new Vector2(MathF.Cos(angle) * _height * 0.42f, _height * (0.1f + 0.9f * phase));
            float a = MathF.Sin(phase * MathF.PI) * alpha * 0.8f;
            WorldDraw.Sprite(renderer, Scene.Camera, _dot, p, _height * 0.16f, Vector2.One, _auraColor.MultiplyAlpha(a));
        }
    }

    private void DrawBurst(IRenderer renderer, float t, Vector2 feet)
    {
        if (_dot is null)
        {
            return;
        }

        Vector2 center = feet + new Vector2(0f, _height * 0.45f);
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f;
            var p = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (_height * (0.2f + 0.6f * Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.OutQuad, t)));
            WorldDraw.Sprite(renderer, Scene.Camera, _dot, p, _height * 0.22f * (1f - t), Vector2.One, _auraColor.MultiplyAlpha(1f - t));
        }
    }
}

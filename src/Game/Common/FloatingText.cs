using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Timing;
using Runetap.Game.Field;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Common;

/// <summary>
/// A pooled number that rises, grows and fades out (the fade on the back-in curve), then goes back to its pool
/// with position, scale, transparency and draw order reset. Its text is kept as codepoints, set once per showing.
/// </summary>
public sealed class FloatingText : PoolObject, IDrawable
{
    private readonly int[] _codepoints = new int[24];
    private readonly FontFace _font;
    private int _length;
    private double _startedAt;
    private Vector2 _origin;
    private Rgba _color;
    private float _size;
    private float _fadeTime;
    private float _growTo;
    private float _growTime;
    private float _rise;
    private float _riseTime;
    private Sprite? _icon;

    public FloatingText(FontFace font) => _font = font;

    public bool IsPlaying { get; private set; }

    /// <summary>Shows <paramref name="text"/> at a world point with the given animation.</summary>
    public void Play(ReadOnlySpan<char> text, Vector2 world, Rgba color, float fontSize, FloatingMotion motion, Sprite? icon = null)
    {
        _length = 0;
        foreach (char c in text)
        {
            if (_length == _codepoints.Length)
            {
                break;
            }

            _codepoints[_length++] = c;
        }

        _origin = world;
        Node.WorldPosition = world;
        _color = color;
        _size = fontSize;
        _fadeTime = motion.FadeTime;
        _growTo = motion.GrowTo;
        _growTime = motion.GrowTime;
        _rise = motion.Rise;
        _riseTime = motion.RiseTime;
        _icon = icon;
        _startedAt = Scene.Clock.Time;
        IsPlaying = true;
        Node.SetActive(true);
    }

    public void Draw(IRenderer renderer)
    {
        float age = (float)(Scene.Clock.Time - _startedAt);
        float alpha = 1f - Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.InBack, age / _fadeTime);
        if (alpha <= 0f)
        {
            return;
        }

        float scale = 1f + (_growTo - 1f) * Math.Clamp(age / _growTime, 0f, 1f);
        Vector2 world = _origin + new Vector2(0f, _rise * Math.Clamp(age / _riseTime, 0f, 1f));
        Vector2 at = Scene.Camera.WorldToCanvas(world);
        float size = _size * scale;
        ReadOnlySpan<int> text = _codepoints.AsSpan(0, _length);
        float iconSize = _icon is null ? 0f : size * 0.9f;
        float width = _font.MeasureWidth(text, size, 0f) + iconSize;
        var topLeft = new Vector2(at.X - width / 2f, at.Y - size * 0.6f);
        if (_icon is not null)
        {
            renderer.DrawSprite(_icon, new Rect(topLeft.X - 4f, topLeft.Y + size * 0.12f, iconSize, iconSize), Rgba.White.MultiplyAlpha(alpha));
            topLeft.X += iconSize;
        }

        var shadow = new Rgba(30, 14, 36).MultiplyAlpha(alpha * 0.8f);
        renderer.DrawText(_font, text, topLeft + new Vector2(0f, MathF.Max(3f, size * 0.07f)), size, 0f, shadow);
        renderer.DrawText(_font, text, topLeft, size, 0f, _color.MultiplyAlpha(alpha));
    }

    protected override void Update(FrameTime time)
    {
        if (IsPlaying && time.Time - _startedAt >= MathF.Max(_fadeTime, MathF.Max(_growTime, _riseTime)))
        {
            IsPlaying = false;
            Node.SortingOrder = 0;
            Node.Scale = Vector2.One;
            Return();
        }
    }
}

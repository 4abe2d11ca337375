using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Timing;
using Runetap.Game.Field;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Common;

/// <summary>
/// A pooled number that rises, grows and fades out (the fade on the back-in curve), then goes back to its pool
/// with position, scale, transparency and draw order reset. Its text is kept as codepoints, set once per showing.
/// A <see cref="FloatingTextStack"/> may lift it above newer numbers and fade it early to keep the field readable.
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
    private double _fadeEarlyAt = double.PositiveInfinity;
    private float _fadeEarlyTime;

    public FloatingText(FontFace font) => _font = font;

    public bool IsPlaying { get; private set; }

    /// <summary>Counts showings, so a holder can tell this showing from a later one of the pooled object.</summary>
    public int Showing { get; private set; }

    /// <summary>Extra height above its own rise, set by a stack so it clears the newer number below it.</summary>
    public float Lift { get; set; }

    /// <summary>Font size in canvas pixels before growing.</summary>
    public float FontSize => _size;

    /// <summary>Width in canvas pixels before growing, icon included.</summary>
    public float Width { get; private set; }

    /// <summary>The scale it grows to by the end of its showing.</summary>
    public float GrowTo => MathF.Max(1f, _growTo);

    /// <summary>
    /// The canvas rectangle it covers, at its full growth, when drawn with its anchor at <paramref name="canvasAt"/>:
    /// the text (and icon) from a little above the anchor to its shadow below.
    /// </summary>
    public Rect ExtentAt(Vector2 canvasAt)
    {
        float grow = GrowTo;
        float width = Width * grow, size = _size * grow;
        return new Rect(canvasAt.X - width / 2f, canvasAt.Y - size * TopShare, width, size * (TopShare + BottomShare));
    }

    /// <summary>The canvas rectangle it covers where it is now (see <see cref="ExtentAt"/>).</summary>
    public Rect CanvasExtent => ExtentAt(Scene.Camera.WorldToCanvas(Position));

    // Of the font size: how far the glyphs reach above the anchor, and below it with the shadow.
    private const float TopShare = 0.6f;
    private const float BottomShare = 0.5f;

    /// <summary>True once told to fade out early.</summary>
    public bool IsFadingEarly => !double.IsPositiveInfinity(_fadeEarlyAt);

    /// <summary>Where it would be without any lift.</summary>
    public Vector2 OwnPosition => _origin + new Vector2(0f, _rise * Math.Clamp(Age / _riseTime, 0f, 1f));

    /// <summary>Where it is drawn.</summary>
    public Vector2 Position => OwnPosition + new Vector2(0f, Lift);

    /// <summary>Seconds since this showing began.</summary>
    public float Age => (float)(Scene.Clock.Time - _startedAt);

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
        Measure();
        _startedAt = Scene.Clock.Time;
        _fadeEarlyAt = double.PositiveInfinity;
        Lift = 0f;
        Showing++;
        IsPlaying = true;
        Node.SetActive(true);
    }

    /// <summary>The text shown (makes a string: for logs and checks, not for frames).</summary>
    public override string ToString()
    {
        var chars = new char[_length];
        for (int i = 0; i < _length; i++)
        {
            chars[i] = (char)_codepoints[i];
        }

        return new string(chars);
    }

    /// <summary>Replaces the text of this showing (a sum that grew); the animation goes on.</summary>
    public void SetText(ReadOnlySpan<char> text)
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

        Measure();
    }

    private void Measure() =>
        Width = _font.MeasureWidth(_codepoints.AsSpan(0, _length), _size, 0f) + (_icon is null ? 0f : _size * 0.9f);

    /// <summary>Fades out within <paramref name="seconds"/> from now, then goes back to its pool.</summary>
    public void FadeEarly(float seconds)
    {
        if (IsFadingEarly)
        {
            return;
        }

        _fadeEarlyAt = Scene.Clock.Time;
        _fadeEarlyTime = seconds;
    }

    public void Draw(IRenderer renderer)
    {
        float age = Age;
        float alpha = 1f - Engine.Tweens.Easing.Evaluate(Engine.Tweens.Ease.InBack, age / _fadeTime);
        if (IsFadingEarly)
        {
            alpha *= 1f - Math.Clamp((float)(Scene.Clock.Time - _fadeEarlyAt) / _fadeEarlyTime, 0f, 1f);
        }

        if (alpha <= 0f)
        {
            return;
        }

        float scale = 1f + (_growTo - 1f) * Math.Clamp(age / _growTime, 0f, 1f);
        Vector2 at = Scene.Camera.WorldToCanvas(Position);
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
        bool ended = time.Time - _startedAt >= MathF.Max(_fadeTime, MathF.Max(_growTime, _riseTime))
            || time.Time - _fadeEarlyAt >= _fadeEarlyTime;
        if (IsPlaying && ended)
        {
            IsPlaying = false;
            _fadeEarlyAt = double.PositiveInfinity;
            Lift = 0f;
            Node.SortingOrder = 0;
            Node.Scale = Vector2.One;
            Return();
        }
    }
}

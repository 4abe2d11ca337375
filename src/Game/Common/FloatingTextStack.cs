using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Game.Common;

/// <summary>
/// Keeps the field's floating numbers readable when many come quickly: at most <c>cap</c> float at once (a new
/// one makes the oldest fade out quickly), and each number is lifted, smoothly, just enough to clear every newer
/// one below it that it would cover. Slow numbers are left alone: their own rise keeps them apart. Fixed arrays,
/// no allocation per number or frame.
/// </summary>
public sealed class FloatingTextStack : Component
{
    // Numbers grow while they float; leave room for that.
    private const float GrowRoom = 1.3f;
    private const float EarlyFadeSeconds = 0.2f;
    private const float LiftPerSecond = 18f;
    private const float Gap = 1.1f;

    private readonly FloatingText[] _texts;
    private readonly int[] _showings;
    private readonly float[] _targets;
    private readonly int _cap;
    private int _count;

    /// <param name="cap">Numbers that may float at once, not counting those already fading out early.</param>
    public FloatingTextStack(int cap)
    {
        _cap = cap;
        // Room for the ones fading out early too: each lives a fixed short time.
        _texts = new FloatingText[cap * 4];
        _showings = new int[cap * 4];
        _targets = new float[cap * 4];
    }

    /// <summary>Numbers still showing, oldest first (those fading out early included).</summary>
    public int Count => _count;

    public FloatingText this[int index] => _texts[index];

    /// <summary>Takes a number that has just started playing.</summary>
    public void Add(FloatingText text)
    {
        Prune();
        if (_count == _texts.Length)
        {
            _texts[0].FadeEarly(EarlyFadeSeconds);
            RemoveAt(0);
        }

        _texts[_count] = text;
        _showings[_count] = text.Showing;
        _count++;

        int live = 0;
        for (int i = _count - 1; i >= 0; i--)
        {
            if (_texts[i].IsFadingEarly)
            {
                continue;
            }

            if (++live > _cap)
            {
                _texts[i].FadeEarly(EarlyFadeSeconds);
            }
        }
    }

    // Moves every number towards the height that clears the newer ones below it.
    protected override void Update(FrameTime time)
    {
        Prune();
        float ppu = Scene.Camera.PixelsPerUnit;
        float step = Math.Clamp(time.Delta * LiftPerSecond, 0f, 1f);
        for (int i = _count - 1; i >= 0; i--)
        {
            FloatingText text = _texts[i];
            var own = text.OwnPosition;
            float target = own.Y;
            for (int j = i + 1; j < _count; j++)
            {
                FloatingText newer = _texts[j];
                var at = newer.OwnPosition;
                bool covers = MathF.Abs(at.X - own.X) * ppu < GrowRoom * 0.5f * (text.Width + newer.Width);
                if (covers)
                {
                    target = MathF.Max(target, _targets[j] + Gap * 0.5f * (text.FontSize + newer.FontSize) / ppu);
                }
            }

            _targets[i] = target;
            text.Lift += (target - own.Y - text.Lift) * step;
        }
    }

    // Drops numbers that went back to their pool (and may already be showing something else).
    private void Prune()
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!_texts[i].IsPlaying || _texts[i].Showing != _showings[i])
            {
                RemoveAt(i);
            }
        }
    }

    private void RemoveAt(int index)
    {
        for (int i = index; i < _count - 1; i++)
        {
            _texts[i] = _texts[i + 1];
            _showings[i] = _showings[i + 1];
        }

        _count--;
        _texts[_count] = null!;
    }
}

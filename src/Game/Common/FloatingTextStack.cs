using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Game.Common;

/// <summary>
/// Keeps the field's floating numbers readable when many come quickly: at most <c>cap</c> float at once (a new
/// one makes the oldest fade out quickly), and no two cover each other. Each number, newest first, is placed at the
/// lowest height at or above its own rise where its rectangle (its full grown size, critical hits and coin icons
/// included) clears every newer number; it jumps up at once when pushed and settles down smoothly when room frees.
/// The numbers stay below <see cref="CeilingY"/> (the heads-up panels over the field): one that would have to rise
/// above it fades out early instead. Fixed arrays, no allocation per number or frame.
/// </summary>
public sealed class FloatingTextStack : Component
{
    /// <summary>Canvas height that numbers stay below: under the boss timer and the task panel.</summary>
    public const float DefaultCeilingY = 430f;

    private const float EarlyFadeSeconds = 0.2f;
    private const float SettlePerSecond = 10f;
    private const float Pad = 4f;

    private readonly FloatingText[] _texts;
    private readonly int[] _showings;
    private readonly Rect[] _placed;
    private readonly int _cap;
    private int _count;

    /// <param name="cap">Numbers that may float at once, not counting those already fading out early.</param>
    /// <param name="ceilingY">Canvas height that no number rises above.</param>
    public FloatingTextStack(int cap, float ceilingY = DefaultCeilingY)
    {
        _cap = cap;
        CeilingY = ceilingY;
        // Room for the ones fading out early too: each lives a fixed short time.
        _texts = new FloatingText[cap * 4];
        _showings = new int[cap * 4];
        _placed = new Rect[cap * 4];
    }

    /// <summary>Canvas height that no number rises above.</summary>
    public float CeilingY { get; }

    /// <summary>Numbers still showing, oldest first (those fading out early included).</summary>
    public int Count => _count;

    public FloatingText this[int index] => _texts[index];

    /// <summary>Takes a number that has just started playing (its text and size set).</summary>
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

        // Placed at once, so that it is never drawn over another for a frame.
        Place(0f);
    }

    protected override void Update(FrameTime time)
    {
        Prune();
        Place(Math.Clamp(time.Delta * SettlePerSecond, 0f, 1f));
    }

    // Newest first: each number takes the lowest free height over its own rise, among the newer ones already placed.
    private void Place(float settle)
    {
        var camera = Scene.Camera;
        float ppu = camera.PixelsPerUnit;
        for (int i = _count - 1; i >= 0; i--)
        {
            FloatingText text = _texts[i];
            var own = camera.WorldToCanvas(text.OwnPosition);
            float current = own.Y - text.Lift * ppu;
            if (text.IsFadingEarly)
            {
                // Going away: it no longer holds room, and it never climbs over the panels.
                float top = CeilingY + (own.Y - text.ExtentAt(own).Top);
                if (current < top)
                    text.Lift = (own.Y - top) / ppu;
                _placed[i] = Rect.Empty;
                continue;
            }

            float free = LowestFree(text, own, own.Y, i);
            float y = free;
            if (current < free)
            {
                // Room below: settle down towards it, unless the way down meets a newer number.
                float between = current + (free - current) * settle;
                y = Clears(text, new Vector2(own.X, between), i) ? between : free;
            }

            var extent = text.ExtentAt(new Vector2(own.X, y));
            if (extent.Top < CeilingY)
            {
                text.FadeEarly(EarlyFadeSeconds);
                y += CeilingY - extent.Top;
                extent = Rect.Empty;
            }

            text.Lift = (own.Y - y) / ppu;
            _placed[i] = extent;
        }
    }

    // The lowest canvas height at or above startY where the text clears every newer number placed.
    private float LowestFree(FloatingText text, Vector2 own, float startY, int index)
    {
        float y = startY;
        for (int pass = 0; pass <= _count; pass++)
        {
            bool moved = false;
            var extent = text.ExtentAt(new Vector2(own.X, y));
            for (int j = index + 1; j < _count; j++)
            {
                var other = _placed[j];
                if (other.IsEmpty || !Overlap(extent, other))
                    continue;
                // Just above the other one.
                y -= extent.Bottom - other.Top + Pad;
                extent = text.ExtentAt(new Vector2(own.X, y));
                moved = true;
            }

            if (!moved)
                break;
        }

        return y;
    }

    private bool Clears(FloatingText text, Vector2 at, int index)
    {
        var extent = text.ExtentAt(at);
        for (int j = index + 1; j < _count; j++)
        {
            if (!_placed[j].IsEmpty && Overlap(extent, _placed[j]))
                return false;
        }

        return true;
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.Left < b.Right + Pad && b.Left < a.Right + Pad && a.Top < b.Bottom + Pad && b.Top < a.Bottom + Pad;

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

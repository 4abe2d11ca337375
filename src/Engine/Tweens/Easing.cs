/*
 * Maps a tween's linear progress to eased progress through one stateless switch, which Tween.Apply
 * calls before it interpolates.
 */
namespace Runetap.Engine.Tweens;

/// <summary>The standard easing curves: progress t in [0, 1] to eased progress (back curves leave [0, 1]).</summary>
public static class Easing
{
    /// <summary>The usual back overshoot (about 10%).</summary>
    public const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends return exactly 0 and 1, so a finished tween lands on its end value without the
        // rounding of the sine and back formulas.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        const float s = BackOvershoot;
        const float s2 = BackOvershoot * 1.525f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // Two parabolas meet at 0.5; t = 0.75 takes the second and gives 1 - 2 × 0.0625 =
            // 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            case Ease.InBack: return t * t * ((s + 1f) * t - s);
            case Ease.OutBack: { var u = t - 1f; return u * u * ((s + 1f) * u + s) + 1f; }
            case Ease.InOutBack:
                {
                    // Each half works on doubled progress. At t = 0.5, u is 1 and then -1 after
                    // the shift, giving 0.5 × (-1 + 2) = 0.5, where the first half ends.
                    var u = t * 2f;
                    if (u < 1f) return 0.5f * (u * u * ((s2 + 1f) * u - s2));
                    u -= 2f;
                    return 0.5f * (u * u * ((s2 + 1f) * u + s2) + 2f);
                }
            default: return t;
        }
    }
}

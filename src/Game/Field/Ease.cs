namespace Runetap.Game.Field;

/// <summary>Easing curves of the field's time-stamped animations.</summary>
internal static class Ease
{
    private const float Back = 1.70158f;

    public static float OutBack(float t)
    {
        t = Math.Clamp(t, 0f, 1f) - 1f;
        return 1f + t * t * ((Back + 1f) * t + Back);
    }

    /// <summary>The back-in curve: a short wind-up before accelerating.</summary>
    public static float InBack(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * ((Back + 1f) * t - Back);
    }

    public static float OutQuad(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - (1f - t) * (1f - t);
    }
}

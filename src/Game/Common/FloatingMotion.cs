namespace Runetap.Game.Common;

/// <summary>How a floating text moves: fade-out time, the scale it grows to and when, how far it rises and when.</summary>
public readonly record struct FloatingMotion(float FadeTime, float GrowTo, float GrowTime, float Rise, float RiseTime)
{
    /// <summary>Tap damage numbers.</summary>
    public static FloatingMotion TapDamage => new(1.5f, 1.25f, 1.25f, 1.0f, 1.5f);

    /// <summary>Coins picked up from a drop.</summary>
    public static FloatingMotion CoinsCollected => new(0.75f, 1.3f, 0.75f, 0.5f, 1.0f);
}

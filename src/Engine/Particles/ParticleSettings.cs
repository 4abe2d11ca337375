using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Particles;

/// <summary>How an emitter makes particles. Distances are world units, angles degrees (0 = right, 90 = up).</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles emitted at once when playing starts.</summary>
    public int Burst { get; init; }
    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; init; }
    /// <summary>Seconds of emission; 0 or less with <see cref="Loop"/> false means burst only.</summary>
    public float Duration { get; init; } = 1f;
    public bool Loop { get; init; }
    public float LifetimeMin { get; init; } = 0.5f;
    public float LifetimeMax { get; init; } = 1f;
    public float SpeedMin { get; init; } = 1f;
    public float SpeedMax { get; init; } = 2f;
    public float Direction { get; init; } = 90f;
    /// <summary>Full width of the cone of directions (360 = all around).</summary>
    public float Spread { get; init; } = 360f;
    public Vector2 Gravity { get; init; }
    public Rgba StartColor { get; init; } = Rgba.White;
    public Rgba EndColor { get; init; } = Rgba.White with { A = 0 };
    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; }
    public int MaxParticles { get; init; } = 64;
}

/*
 * Simulates small discs on the CPU and draws them as filled circles. Play and Stop switch emission
 * here and, through Visit, on emitters in the subtree. Each frame Update turns the rate into Emit
 * calls, then ages and moves the particles, and Draw maps them to the canvas with the camera
 * received by Construct. The first _alive slots of _particles hold the living particles in no
 * fixed order; the slots after them are free.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Particles;

/// <summary>
/// A CPU particle effect in world space: a burst and/or a rate, lifetime, speed in a cone, gravity, and colour and
/// size blended over each particle's life. Particles live in a fixed array, so a running effect allocates nothing.
/// <see cref="Stop"/> ends emission and lets living particles fade out; <see cref="IsPlaying"/> stays true until
/// the last one is gone.
/// </summary>
public sealed class ParticleEmitter : Component, IDrawable
{
    private Particle[] _particles = [];
    private ParticleSettings _settings = new();
    private Random _random = new(1);
    private WorldCamera? _camera;
    private int _alive;
    private float _emitClock;
    /// <summary>
    /// Fraction of a particle owed by the rate, carried from frame to frame.
    /// </summary>
    private float _emitDebt;

    public ParticleSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value;
            // A change of capacity replaces the array and drops the living particles; other
            // setting changes also affect particles already in flight, since colour, size and
            // gravity are read live.
            if (_particles.Length != value.MaxParticles) { _particles = new Particle[Math.Max(1, value.MaxParticles)]; _alive = 0; }
        }
    }

    /// <summary>Seed of the emitter's own random numbers, so effects replay identically in tests.</summary>
    public int Seed { set => _random = new Random(value); }

    public bool PlayOnEnable { get; set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _alive > 0;
    public int AliveCount => _alive;

    public void Construct(WorldCamera camera) => _camera = camera;

    /// <summary>Starts emitting (the burst first), here and on every emitter below this node.</summary>
    public void Play()
    {
        // Assigning the settings to themselves allocates the array when none were ever set. Living
        // particles are kept, so a replay adds to them up to the capacity.
        if (_particles.Length == 0) Settings = _settings;
        IsEmitting = true;
        _emitClock = 0;
        _emitDebt = 0;
        for (var i = 0; i < _settings.Burst; i++) Emit();
        ForChildren(static e => e.PlayOwn());
    }

    /// <summary>Stops emitting here and below; with <paramref name="clear"/> removes living particles too.</summary>
    public void Stop(bool clear = false)
    {
        StopOwn(clear);
        // The walk starts at the child nodes, so another emitter on this same node is not touched.
        ForChildren(clear ? static e => e.StopOwn(true) : static e => e.StopOwn(false));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    /// <summary>
    /// Update does not run while disabled, so particles left alive would freeze and reappear on the
    /// next enable.
    /// </summary>
    protected internal override void OnDisable() => StopOwn(true);

    protected internal override void Update(FrameTime time)
    {
        var dt = time.Delta;
        if (IsEmitting)
        {
            _emitClock += dt;
            _emitDebt += _settings.Rate * dt;
            // At rate 30 and 1/60 s frames the debt grows by 0.5, giving one particle every second
            // frame. Debt is paid even when the array is full, so no backlog builds up.
            while (_emitDebt >= 1f) { Emit(); _emitDebt -= 1f; }
            if (_emitClock >= _settings.Duration)
            {
                // Subtracting keeps the overshoot: with duration 1, a clock of 1.02 restarts at
                // 0.02. The burst is not repeated.
                if (_settings.Loop) _emitClock -= Math.Max(_settings.Duration, 1e-3f);
                else IsEmitting = false;
            }
        }
        var gravity = _settings.Gravity * dt;
        for (var i = 0; i < _alive; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last living particle fills the gap, and i steps back so that it is still
                // updated this frame.
                _particles[i] = _particles[--_alive];
                i--;
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
        }
    }

    public void Draw(IRenderer renderer)
    {
        if (_alive == 0 || _camera is null) return;
        var ppu = _camera.PixelsPerUnit;
        for (var i = 0; i < _alive; i++)
        {
            ref var p = ref _particles[i];
            // Stays below 1 because Update removes particles that reach their lifetime, which is
            // never zero.
            var t = p.Age / p.Lifetime;
            var size = _settings.StartSize + (_settings.EndSize - _settings.StartSize) * t;
            if (size <= 0f) continue;
            // Size is a diameter in world units, hence the halving: size 0.1 at 100 pixels per
            // unit gives radius 5.
            renderer.FillCircle(_camera.WorldToCanvas(p.Position), size * ppu / 2f, Rgba.Lerp(_settings.StartColor, _settings.EndColor, t));
        }
    }

    private void PlayOwn()
    {
        // Does not recurse, because Visit already reaches the deeper emitters.
        if (!IsActiveAndEnabled) return;
        if (_particles.Length == 0) Settings = _settings;
        IsEmitting = true;
        _emitClock = 0;
        _emitDebt = 0;
        for (var i = 0; i < _settings.Burst; i++) Emit();
    }

    private void StopOwn(bool clear)
    {
        IsEmitting = false;
        if (clear) _alive = 0;
    }

    private void Emit()
    {
        if (_alive >= _particles.Length) return;
        var s = _settings;
        // Direction 90 with spread 60 gives angles from 60 up to 120 degrees. Angle, speed and
        // lifetime draw random numbers in this order, which a seeded replay depends on.
        var angle = (s.Direction + (Next() - 0.5f) * s.Spread) * (MathF.PI / 180f);
        var speed = Lerp(s.SpeedMin, s.SpeedMax, Next());
        _particles[_alive++] = new Particle
        {
            Position = Node.WorldPosition,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = Math.Max(1e-3f, Lerp(s.LifetimeMin, s.LifetimeMax, Next())),
        };
    }

    private void ForChildren(Action<ParticleEmitter> action)
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], action);
    }

    private static void Visit(Node node, Action<ParticleEmitter> action)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ParticleEmitter e) action(e);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], action);
    }

    private float Next() => _random.NextSingle();

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
    }
}

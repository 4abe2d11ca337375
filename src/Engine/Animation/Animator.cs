using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Animation;

/// <summary>
/// Plays one of its named states at a time (e.g. "Idle", "Pulse", "Hand"). Playing a state restarts it; an unknown
/// name is a caller error. The state's clip is sampled every frame from the time since it started.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private AnimationClip? _clip;
    private float _time;

    /// <summary>Name of the state playing, or null.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>State to play whenever the animator is enabled.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Speed multiplier (0 freezes the current frame).</summary>
    public float Speed { get; set; } = 1f;

    public bool IsFinished => _clip is not null && !_clip.Loop && _time >= _clip.Duration;

    public Animator AddState(string name, AnimationClip clip)
    {
        _states[name] = clip;
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public void Play(string name)
    {
        if (!_states.TryGetValue(name, out var clip))
            throw new ArgumentException($"Animator on '{Node.Name}' has no state \"{name}\".", nameof(name));
        CurrentState = name;
        _clip = clip;
        _time = 0;
        Sample();
    }

    public void Stop()
    {
        CurrentState = null;
        _clip = null;
    }

    public bool IsPlaying(string name) => CurrentState == name;

    protected internal override void OnEnable()
    {
        if (DefaultState is not null && CurrentState is null) Play(DefaultState);
    }

    protected internal override void Update(FrameTime time)
    {
        if (_clip is null) return;
        _time += time.Delta * Speed;
        Sample();
    }

    private void Sample()
    {
        if (_clip is null) return;
        var d = _clip.Duration;
        float progress;
        if (d <= 0) progress = 1f;
        else if (_clip.Loop) progress = _time % d / d;
        else progress = Math.Min(1f, _time / d);
        _clip.Sample(Node, progress);
    }
}

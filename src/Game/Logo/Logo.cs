using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;

namespace Runetap.Game.Logo;

/// <summary>
/// The studio logo of the boot scene: fades in after a short delay (<see cref="Lighten"/>) or out
/// (<see cref="Fade"/>). The fade is computed from its start time each frame, and the component rests when done.
/// </summary>
public sealed class Logo : Component
{
    private const double LightenDelay = 0.5;

    private CanvasGroup _logo = null!;
    private float _timeFade = 1f;
    private FrameClock _clock = null!;
    private double _startTime;
    private float _from;
    private float _to;
    private Action? _finished;

    public event Action? Lightened;

    public event Action? Faded;

    public void Construct(FrameClock clock) => _clock = clock;

    /// <summary>Set when the scene is built: what fades, and how long a fade takes in seconds.</summary>
    public void Setup(CanvasGroup logo, float timeFade)
    {
        _logo = logo;
        _timeFade = timeFade;
        Enabled = false;
    }

    /// <summary>From transparent to opaque over the fade time, after half a second; then <see cref="Lightened"/>.</summary>
    public void Lighten()
    {
        _logo.Alpha = 0f;
        Begin(0f, 1f, LightenDelay, RaiseLightened);
    }

    /// <summary>From opaque to transparent over the fade time, at once; then <see cref="Faded"/>.</summary>
    public void Fade() => Begin(1f, 0f, 0, RaiseFaded);

    protected override void Update(FrameTime time)
    {
        var elapsed = (float)(time.Time - _startTime);
        if (elapsed < 0)
            return;
        var t = _timeFade > 0 ? Math.Min(1f, elapsed / _timeFade) : 1f;
        _logo.Alpha = _from + ((_to - _from) * t);
        if (t < 1f)
            return;
        Enabled = false;
        _finished?.Invoke();
    }

    private void Begin(float from, float to, double delay, Action finished)
    {
        _from = from;
        _to = to;
        _startTime = _clock.Time + delay;
        _finished = finished;
        Enabled = true;
    }

    private void RaiseLightened() => Lightened?.Invoke();

    private void RaiseFaded() => Faded?.Invoke();
}

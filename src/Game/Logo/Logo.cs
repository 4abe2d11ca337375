using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace Runetap.Game.Logo;

/// <summary>The studio logo of the boot scene: fades in after a short delay (<see cref="Lighten"/>) or out (<see cref="Fade"/>).</summary>
public sealed class Logo(CanvasGroup logo, float timeFade) : Component
{
    private const float LightenDelay = 0.5f;

    private readonly CanvasGroup _logo = logo;
    private readonly float _timeFade = timeFade;
    private TweenHandle _tween;

    public event Action? Lightened;

    public event Action? Faded;

    /// <summary>From transparent to opaque over the fade time, after half a second; then <see cref="Lightened"/>.</summary>
    public void Lighten()
    {
        _tween.Kill();
        _logo.Alpha = 0f;
        _tween = _logo.FadeTo(1f, _timeFade).SetEase(Ease.Linear).SetDelay(LightenDelay).OnComplete(RaiseLightened);
    }

    /// <summary>From opaque to transparent over the fade time, at once; then <see cref="Faded"/>.</summary>
    public void Fade()
    {
        _tween.Kill();
        _logo.Alpha = 1f;
        _tween = _logo.FadeTo(0f, _timeFade).SetEase(Ease.Linear).OnComplete(RaiseFaded);
    }

    private void RaiseLightened() => Lightened?.Invoke();

    private void RaiseFaded() => Faded?.Invoke();
}

/*
 * Listens for the timer's Stoped event while enabled and then switches the text to the end key;
 * SilentStop raises no event, so it leaves the text alone.
 */
using Runetap.Engine.Nodes;
using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>Shows an end text once the timer has ended.</summary>
public sealed class TimerTextDisplay : Component
{
    private readonly Timer _timer;
    private readonly LocalizationTmp _localizationTimerRenderer;
    private readonly string _keyLocEndValue;

    public TimerTextDisplay(Timer timer, LocalizationTmp localizationTimerRenderer, string keyLocEndValue)
    {
        _timer = timer;
        _localizationTimerRenderer = localizationTimerRenderer;
        _keyLocEndValue = keyLocEndValue;
    }

    protected override void OnEnable() => _timer.Stoped += OnStoped;

    protected override void OnDisable() => _timer.Stoped -= OnStoped;

    private void OnStoped()
    {
        // The timer clears IsActive before raising Stoped, but an earlier handler may have
        // restarted it; the end text is then skipped.
        if (!_timer.IsActive)
        {
            _localizationTimerRenderer.SetKey(_keyLocEndValue);
        }
    }
}

/*
 * Redraws a text on each timer Tick, which arrives only while the timer runs, so the last text
 * drawn stays after a stop until something else changes it.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Timers;

/// <summary>Shows a running timer's remaining time as text, written without allocating.</summary>
public sealed class TimerDisplay : Component
{
    private readonly char[] _buffer = new char[64];
    private readonly Timer _timer;
    private readonly Text _timerRenderer;
    private ITimeConvertor _timeConvertor;

    public TimerDisplay(Timer timer, Text timerRenderer, ITimeConvertor timeConvertor)
    {
        _timer = timer;
        _timerRenderer = timerRenderer;
        _timeConvertor = timeConvertor;
    }

    /// <summary>
    /// The new format shows from the next Tick; nothing is redrawn here.
    /// </summary>
    public void SetTimeConvertor(ITimeConvertor timeConvertor) => _timeConvertor = timeConvertor;

    public void SeActive(bool isActive) => Enabled = isActive;

    protected override void OnEnable() => _timer.Tick += Render;

    protected override void OnDisable() => _timer.Tick -= Render;

    private void Render(TimeSpan remaining)
    {
        // A text longer than the 64-character buffer makes TryFormat return false, and the
        // previous text is kept.
        if (_timeConvertor.TryFormat(remaining.TotalSeconds, _buffer, out int written))
        {
            _timerRenderer.SetChars(_buffer.AsSpan(0, written));
        }
    }
}

/*
 * Turns a remaining time into label text through one reused character buffer. Show rounds to whole
 * seconds, returns early if that second is already displayed, and otherwise writes the parts left
 * to right, with n marking the end of the text so far.
 */
using Runetap.Engine.Ui;

namespace Runetap.Game.Shop;

/// <summary>Writes "h:mm:ss" (or "Nd hh:mm:ss") into a label, only when the shown second changes.</summary>
public sealed class Countdown
{
    private readonly char[] _buffer = new char[24];
    private long _shown = -1;

    public Text Text { get; }

    /// <summary>The short word for days in the current language.</summary>
    public string DaySuffix
    {
        get => _daySuffix;
        set
        {
            if (value == _daySuffix)
                return;
            _daySuffix = value;
            // Show clamps to zero or more, so -1 matches no second and the next call redraws with
            // the new suffix.
            _shown = -1;
        }
    }

    private string _daySuffix = "d";

    public Countdown(Text text) => Text = text;

    public void Show(TimeSpan left)
    {
        // Rounds up, so 0.2 s left still reads 0:00:01; negative times read 0:00:00.
        long seconds = Math.Max(0, (long)Math.Ceiling(left.TotalSeconds));
        if (seconds == _shown)
            return;
        _shown = seconds;
        // For example, 90061 s gives 1 day and rest 3661, written "1d 01:01:01".
        long days = seconds / 86400;
        long rest = seconds % 86400;
        int n = 0;
        if (days > 0)
        {
            days.TryFormat(_buffer.AsSpan(n), out int written);
            n += written;
            // Capped at four characters so the text fits the 24-character buffer.
            var suffix = DaySuffix.AsSpan(0, Math.Min(DaySuffix.Length, 4));
            suffix.CopyTo(_buffer.AsSpan(n));
            n += suffix.Length;
            _buffer[n++] = ' ';
        }
        (rest / 3600).TryFormat(_buffer.AsSpan(n), out int hours, days > 0 ? "00" : "0");
        n += hours;
        _buffer[n++] = ':';
        (rest / 60 % 60).TryFormat(_buffer.AsSpan(n), out int minutes, "00");
        n += minutes;
        _buffer[n++] = ':';
        (rest % 60).TryFormat(_buffer.AsSpan(n), out int secs, "00");
        n += secs;
        Text.SetChars(_buffer.AsSpan(0, n));
    }
}

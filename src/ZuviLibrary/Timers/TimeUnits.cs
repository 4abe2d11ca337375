/*
 * Binds the four unit-name keys to one localization when a convertor is constructed; the
 * convertor's Write then reads each name through Value every time it formats, instead of keeping
 * its own copy of the string.
 */
using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>The localised short unit names ("short.day" …) shared by the time formats.</summary>
public sealed class TimeUnits
{
    public TimeUnits(ILocalization localization)
    {
        Day = new LocalizationValue("short.day", localization);
        Hour = new LocalizationValue("short.hour", localization);
        Minute = new LocalizationValue("short.minute", localization);
        Second = new LocalizationValue("short.second", localization);
    }

    public LocalizationValue Day { get; }

    public LocalizationValue Hour { get; }

    public LocalizationValue Minute { get; }

    public LocalizationValue Second { get; }
}

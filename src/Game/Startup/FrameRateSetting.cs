using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>
/// How fast the window draws: the player's choice from the settings file (60 with vertical sync unless chosen
/// otherwise), or a rate given on the command line for measuring, which is never stored.
/// </summary>
public sealed class FrameRateSetting
{
    public const string Key = "FrameRate";

    private readonly SettingsStore _settings;
    private readonly FramePacing _pacing;
    private readonly int? _commandLineRate;

    /// <param name="commandLineRate">Frames per second from <c>--fps</c> (0 = as fast as possible), or null.</param>
    public FrameRateSetting(SettingsStore settings, FramePacing pacing, int? commandLineRate = null)
    {
        _settings = settings;
        _pacing = pacing;
        _commandLineRate = commandLineRate;
    }

    public FrameRateChoice Choice
    {
        get
        {
            var stored = (FrameRateChoice)_settings.GetInt(Key, (int)FrameRateChoice.Fps60);
            return Enum.IsDefined(stored) ? stored : FrameRateChoice.Fps60;
        }
    }

    /// <summary>Stores the player's choice and applies it.</summary>
    public void Choose(FrameRateChoice choice)
    {
        if (!Enum.IsDefined(choice)) throw new ArgumentOutOfRangeException(nameof(choice), choice, "Unknown frame-rate choice.");
        _settings.SetInt(Key, (int)choice);
        Apply();
    }

    public void Apply()
    {
        if (_commandLineRate is { } rate)
        {
            // Measuring: exactly the rate asked for, not held back by the display.
            _pacing.Set(vsyncCount: 0, rate);
            return;
        }

        switch (Choice)
        {
            case FrameRateChoice.Fps120:
                // Not tied to the display, so a 60 Hz screen still gets 120 frames.
                _pacing.Set(vsyncCount: 0, 120);
                break;
            case FrameRateChoice.Display:
                _pacing.Set(vsyncCount: 1, 0);
                break;
            case FrameRateChoice.Unlimited:
                _pacing.Set(vsyncCount: 0, 0);
                break;
            default:
                _pacing.Set(vsyncCount: 1, 60);
                break;
        }
    }
}

/*
 * Cycles through four frame-rate choices and shows the one FrameRateSetting holds, keeping no copy
 * of its own; Construct has to run before the component is enabled, since OnEnable already reads
 * the setting through Show.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Settings;

/// <summary>The frame-rate row of the settings dialog: each press moves to the next choice, which applies at once.</summary>
public sealed class FrameRateButton : Component
{
    /// <summary>
    /// Indexed by the numeric value of FrameRateChoice, so the order and count here must match that
    /// enum.
    /// </summary>
    private static readonly string[] Keys = ["frame_rate.60", "frame_rate.120", "frame_rate.display", "frame_rate.unlimited"];

    private FrameRateSetting _setting = null!;
    private bool _listening;

    public required Button Button { get; init; }

    /// <summary>Shows the current choice.</summary>
    public required LocalizedText Current { get; init; }

    public void Construct(FrameRateSetting setting) => _setting = setting;

    public void Next()
    {
        // The remainder wraps the last choice to the first: (3 + 1) % 4 = 0.
        _setting.Choose((FrameRateChoice)(((int)_setting.Choice + 1) % Keys.Length));
        Show();
    }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            Button.Clicked += Next;
        }

        Show();
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Button.Clicked -= Next;
    }

    private void Show() => Current.SetKey(Keys[(int)_setting.Choice]);
}

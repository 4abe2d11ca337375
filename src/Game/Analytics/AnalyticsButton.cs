using Runetap.Game.UI.Hotkeys;

namespace Runetap.Game.Analytics;

/// <summary>The settings row that turns the local event log on or off.</summary>
public sealed class AnalyticsButton : SettingToggleButton
{
    private AnalyticsSetting _setting = null!;

    public void Construct(AnalyticsSetting setting) => _setting = setting;

    protected override bool IsOn => _setting.IsOn;
    protected override void Toggle() => _setting.Toggle();

    protected override void Listen(Action<bool> changed, bool on)
    {
        if (on) _setting.Changed += changed;
        else _setting.Changed -= changed;
    }
}

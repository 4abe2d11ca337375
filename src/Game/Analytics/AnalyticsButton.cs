using Runetap.Game.UI.Hotkeys;

namespace Runetap.Game.Analytics;

/// <summary>The settings row that turns the local event log on or off.</summary>
public sealed class AnalyticsButton : OnOffSettingButton<AnalyticsSetting>;

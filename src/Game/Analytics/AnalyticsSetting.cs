using Runetap.Engine.Platform;
using Runetap.Game.Startup;

namespace Runetap.Game.Analytics;

/// <summary>Whether the game keeps its local event log.</summary>
public sealed class AnalyticsSetting(SettingsStore settings) : OnOffSetting(settings, Key)
{
    public const string Key = "Analytics";
}

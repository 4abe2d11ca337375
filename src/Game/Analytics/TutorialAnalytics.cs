/*
 * Sends one event, under a name prepared in advance, whenever its tutorial raises Ended while the
 * component is enabled.
 */
using Runetap.Engine.Nodes;
using Runetap.Game.Tutorial;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>Reports "tutorial_" + the event name each time its step is done.</summary>
public sealed class TutorialAnalytics : Component
{
    public const string Prefix = "tutorial_";

    private ITutorial _tutorial = null!;
    private string _event = "";
    /// <summary>
    /// Kept in step by the Event setter, so OnEnded joins no strings; setting "intro" makes it
    /// "tutorial_intro".
    /// </summary>
    private string _name = Prefix;
    private AnalyticsService _analytics = null!;

    public ITutorial Tutorial { get => _tutorial; set => _tutorial = value; }

    public string Event
    {
        get => _event;
        set
        {
            _event = value;
            _name = Prefix + value;
        }
    }

    public void Construct(AnalyticsService analytics) => _analytics = analytics;

    /// <summary>
    /// Tutorial must be assigned before the component is enabled.
    /// </summary>
    protected override void OnEnable() => _tutorial.Ended += OnEnded;

    protected override void OnDisable() => _tutorial.Ended -= OnEnded;

    private void OnEnded() => _analytics.Track(_name);
}

/*
 * Checks that TutorialAnalytics turns the end of a tutorial step into one analytics event. A small
 * scene holds a step that the test ends by hand and the component watching it, while the Recorder
 * behind AnalyticsService collects the event names. The host must load the scene and step once
 * before either component can be used.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Scenes;
using Runetap.Game.Analytics;
using Runetap.Game.Tutorial;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Tests.Tutorial;

public sealed class TutorialAnalyticsTests
{
    private sealed class Recorder : IAnalyticsWriter
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The value is dropped, so the test vouches for names only.
        /// </summary>
        public void Write(string eventName, int value) => Events.Add(eventName);
    }

    /// <summary>A step the test finishes by hand.</summary>
    private sealed class HandStep : TutorialStep
    {
        public void Done() => Finish(applyLastingEffect: true);

        protected override void Begin() { }

        protected override void StopListening() { }
    }

    private sealed class StepScene(Recorder recorder) : Scene
    {
        public HandStep Step { get; private set; } = null!;
        public TutorialAnalytics Analytics { get; private set; } = null!;

        protected override void Install(Runetap.Engine.Injection.ServiceRegistry services) =>
            services.RegisterInstance(new AnalyticsService(recorder));

        protected override void Build()
        {
            // The step is created first because the reporter receives it in its initializer.
            Step = Root.AddChild("Step").AddComponent(new HandStep());
            Analytics = Root.AddChild("Report").AddComponent(new TutorialAnalytics { Tutorial = Step, Event = "skill" });
        }
    }

    [Fact]
    public void Each_end_of_its_step_is_reported_once_and_nothing_while_it_is_off()
    {
        var recorder = new Recorder();
        StepScene? scene = null;
        using var host = GameHost.CreateHeadless();
        // The factory keeps the scene it makes, so the variable stays null until the host has
        // built it.
        host.Scenes.Register(0, () => scene = new StepScene(recorder));
        host.Scenes.LoadScene(0);
        host.Step();

        scene!.Step.StartTutorial();
        scene.Step.Done();
        // A second end without a new start must add no event.
        scene.Step.Done();
        Assert.Equal(["tutorial_skill"], recorder.Events);

        scene.Analytics.Enabled = false;
        scene.Step.StartTutorial();
        scene.Step.Done();
        Assert.Equal(["tutorial_skill"], recorder.Events);

        // An end missed while off is not made up for: three runs leave two events.
        scene.Analytics.Enabled = true;
        scene.Step.StartTutorial();
        scene.Step.Done();
        Assert.Equal(["tutorial_skill", "tutorial_skill"], recorder.Events);
    }
}

/*
 * Pins the order of component callbacks when scenes open and unload and when nodes are
 * deactivated, destroyed or attached late. Recorder components write tagged lines into one
 * Journal, which the test creates and the scene registers as a service, so the list outlives a
 * scene change and shows how components interleave. Open runs the first frame, and the tests that
 * go on from there clear the list first, so that what remains was caused by the step under test.
 * Comparing the list before and after Step separates immediate effects from those that wait for a
 * frame.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    private sealed class Recorder : Component
    {
        private Journal? _journal;
        public string Tag { get; set; } = "";

        /// <summary>
        /// Called by injection, with the journal resolved from the scene's services. Tag already
        /// shows in this line, so it has to be set before injection, which for scene nodes comes
        /// after Build and for a detached node when it is attached.
        /// </summary>
        public void Construct(Journal journal)
        {
            _journal = journal;
            journal.Lines.Add($"{Tag}.construct");
        }

        /// <summary>
        /// Relies on Construct having run before any other callback; otherwise the journal would be
        /// null.
        /// </summary>
        private void Add(string what) => _journal!.Lines.Add($"{Tag}.{what}");
        protected internal override void OnEnable() => Add("enable");
        protected internal override void Start() => Add("start");
        protected internal override void Update(FrameTime time) => Add("update");
        protected internal override void OnDisable() => Add("disable");
        protected internal override void OnDestroy() => Add("destroy");
    }

    private sealed class TwoNodeScene(Journal journal) : Scene
    {
        protected override void Install(ServiceRegistry services) => services.RegisterInstance(journal);

        protected override void Build()
        {
            Root.AddChild("A").AddComponent<Recorder>().Tag = "a";
            Root.AddChild("B").AddComponent<Recorder>().Tag = "b";
        }
    }

    /// <summary>
    /// Install is not overridden, so no Journal is registered and the parameter of
    /// Recorder.Construct cannot be resolved.
    /// </summary>
    private sealed class NeedsJournalScene : Scene
    {
        protected override void Build() => Root.AddChild("Lonely").AddComponent<Recorder>();
    }

    private static (GameHost Host, Journal Journal) Open()
    {
        var journal = new Journal();
        var host = GameHost.CreateHeadless();
        host.Scenes.Register(0, () => new TwoNodeScene(journal));
        host.Scenes.Register(1, () => new TwoNodeScene(journal));
        host.Scenes.LoadScene(0);
        // LoadScene only asks for the scene; this step builds it and also runs its first update.
        host.Step();
        return (host, journal);
    }

    [Fact]
    public void Opening_injects_all_then_enables_all_then_starts_all_then_updates()
    {
        var (host, journal) = Open();
        Assert.Equal(
            ["a.construct", "b.construct", "a.enable", "b.enable", "a.start", "b.start", "a.update", "b.update"],
            journal.Lines);
        host.Dispose();
    }

    [Fact]
    public void Unloading_disables_every_component_before_destroying_any()
    {
        var (host, journal) = Open();
        journal.Lines.Clear();
        host.Scenes.LoadScene(1);
        // A single step unloads the old scene, opens the new one and updates it, all in the shared
        // journal.
        host.Step();
        Assert.Equal(
            ["a.disable", "b.disable", "a.destroy", "b.destroy", "a.construct", "b.construct", "a.enable", "b.enable", "a.start", "b.start", "a.update", "b.update"],
            journal.Lines);
        host.Dispose();
    }

    [Fact]
    public void Deactivating_disables_and_stops_updates_and_destroy_happens_at_end_of_frame()
    {
        var (host, journal) = Open();
        var scene = host.Scenes.Current!;
        var a = scene.Root.Find("A")!;
        journal.Lines.Clear();

        a.SetActive(false);
        Assert.Equal(["a.disable"], journal.Lines);
        host.Step();
        Assert.Equal(["a.disable", "b.update"], journal.Lines);

        journal.Lines.Clear();
        a.SetActive(true);
        scene.Root.Find("B")!.Destroy();
        Assert.Equal(["a.enable"], journal.Lines); // start was done before; destruction waits for the frame's end
        host.Step();
        // B still gets its update in the frame that removes it; disable and destroy follow once
        // the updates are through.
        Assert.Equal(["a.enable", "a.update", "b.update", "b.disable", "b.destroy"], journal.Lines);
        Assert.Null(scene.Root.Find("B"));
        host.Dispose();
    }

    [Fact]
    public void A_component_added_to_a_live_scene_is_injected_enabled_then_started_next_frame()
    {
        var (host, journal) = Open();
        journal.Lines.Clear();
        var late = new Node("Late");
        late.AddComponent<Recorder>().Tag = "c";
        Assert.Empty(journal.Lines); // detached nodes are inert
        // Attaching injects and enables on the spot, without a step, while Start waits for the
        // next frame.
        late.SetParent(host.Scenes.Current!.Root);
        Assert.Equal(["c.construct", "c.enable"], journal.Lines);
        host.Step();
        // The late Start runs ahead of all updates of that frame, and c updates last, as the last
        // child of the root.
        Assert.Equal(["c.construct", "c.enable", "c.start", "a.update", "b.update", "c.update"], journal.Lines);
        host.Dispose();
    }

    [Fact]
    public void A_missing_registration_fails_the_scene_build_naming_component_and_parameter()
    {
        using var host = GameHost.CreateHeadless();
        host.Scenes.Register(0, () => new NeedsJournalScene());
        host.Scenes.LoadScene(0);
        // The error comes out of Step, where the scene is built, and not out of LoadScene.
        var e = Assert.Throws<MissingRegistrationException>(() => host.Step());
        Assert.Contains("Recorder", e.Message);
        // This is the parameter name in Recorder.Construct, so renaming it there breaks the test.
        Assert.Contains("'journal'", e.Message);
    }
}

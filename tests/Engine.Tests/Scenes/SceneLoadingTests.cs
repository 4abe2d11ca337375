/*
 * Checks how scenes load in the background and how a pause reaches components. The first test
 * controls the end of the preload with a gate and the opening with AllowSceneActivation, so each
 * stage can be held and inspected. The second uses a real delay and a host told to wait for loads.
 * The third flips the pause state on a backend it keeps hold of.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Reports half progress, then stays in preload until the test completes the gate.
    /// </summary>
    private sealed class SlowScene(TaskCompletionSource gate) : Scene
    {
        protected internal override async Task PreloadAsync(IProgress<float> progress, CancellationToken cancellation)
        {
            progress.Report(0.5f);
            await gate.Task;
        }

        protected override void Build() => Root.AddChild("Loaded");
    }

    private sealed class PauseListener : Component
    {
        public List<bool> Calls { get; } = [];
        protected internal override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }

    /// <summary>
    /// A preload may continue on another thread, so real time has to pass between frames. It gives
    /// up after 500 rounds, and the closing assertion turns that into a failure instead of an
    /// endless loop.
    /// </summary>
    private static void StepUntil(GameHost host, Func<bool> condition)
    {
        for (var i = 0; i < 500 && !condition(); i++)
        {
            Thread.Sleep(1);
            host.Step();
        }
        Assert.True(condition());
    }

    [Fact]
    public void Progress_holds_at_ninety_percent_until_activation_is_allowed_then_the_scene_opens()
    {
        // With this option the rest of PreloadAsync does not run inside SetResult on the test's
        // own thread.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var (host, boot) = TestScene.Open();
        host.Scenes.Register(1, () => new SlowScene(gate));

        var load = host.Scenes.LoadSceneAsync(1);
        // Set before the first step, so the scene has no chance to open early.
        load.AllowSceneActivation = false;
        StepUntil(host, () => load.Progress > 0.4f);
        // Preload progress fills only the first 0.9 of the range: 0.5 × 0.9 = 0.45.
        Assert.Equal(0.45f, load.Progress, 3);

        gate.SetResult();
        StepUntil(host, () => load.Progress >= SceneLoadOperation.ReadyProgress);
        // Ten further frames show that the load is held at 0.9 and not just passing through.
        host.Step(10);
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        Assert.Same(boot, host.Scenes.Current);

        var completed = 0;
        load.Completed += _ => completed++;
        load.AllowSceneActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completed);
        Assert.Equal(1, host.Scenes.CurrentIndex);
        Assert.NotNull(host.Scenes.Current!.Root.Find("Loaded"));
        host.Dispose();
    }

    private sealed class DelayedScene : Scene
    {
        protected internal override async Task PreloadAsync(IProgress<float> progress, CancellationToken cancellation)
        {
            // Far longer than a headless frame takes to run, so one step can finish the load only
            // if the host waits.
            await Task.Delay(300, cancellation);
            progress.Report(1f);
        }

        protected override void Build() => Root.AddChild("Loaded");
    }

    [Fact]
    public void A_host_that_waits_for_loads_opens_a_slow_scene_on_the_frame_after_it_was_asked_for()
    {
        using var host = GameHost.CreateHeadless(new HostOptions { WaitForSceneLoads = true });
        host.Scenes.Register(0, () => new TestScene());
        host.Scenes.Register(1, () => new DelayedScene());
        host.Scenes.LoadScene(0);
        host.Step();

        var load = host.Scenes.LoadSceneAsync(1);
        host.Step();

        Assert.True(load.IsDone);
        Assert.NotNull(host.Scenes.Current!.Root.Find("Loaded"));
    }

    [Fact]
    public void Losing_and_regaining_focus_reaches_enabled_components_once_each()
    {
        var backend = new HeadlessBackend();
        using var host = new GameHost(backend);
        host.Scenes.Register(0, () => new TestScene(s => s.Root.AddChild("Saver").AddComponent<PauseListener>()));
        host.Scenes.LoadScene(0);
        host.Step();
        var listener = host.Scenes.Current!.Root.Find("Saver")!.GetComponent<PauseListener>()!;

        backend.IsPaused = true;
        // Several frames per state, so a notice repeated each frame would add entries to the list.
        host.Step(3);
        backend.IsPaused = false;
        host.Step(3);

        Assert.Equal([true, false], listener.Calls);
    }
}

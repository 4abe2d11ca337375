/*
 * Checks that work begun on other threads comes back to the thread that steps the host: posted
 * callbacks, awaits in components and quit requests. The test thread plays the main thread, since
 * it opens the host and calls Step or Run itself. Nothing handed over runs until it does so.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Tests.Hosting;

public sealed class MainThreadContextTests
{
    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_thread_in_the_next_frame()
    {
        var (host, _) = TestScene.Open();
        var mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var poster = new Thread(() => host.MainThread.Post(_ => ranOn = Environment.CurrentManagedThreadId, null));
        poster.Start();
        // Joining guarantees the post has been made, so the null below proves that it was queued
        // rather than run at once on the poster's thread.
        poster.Join();
        Assert.Null(ranOn);
        host.Step();
        Assert.Equal(mainThread, ranOn);
        host.Dispose();
    }

    private sealed class AwaitingComponent : Component
    {
        public int? ResumedOn;

        protected internal override async void Start()
        {
            // The sleep makes sure the task is unfinished when awaited, so the rest really goes
            // through the captured context.
            await Task.Run(() => Thread.Sleep(1));
            ResumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void An_await_in_a_component_resumes_on_the_main_thread()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("A").AddComponent<AwaitingComponent>());
        var component = scene.Root.Find("A")!.GetComponent<AwaitingComponent>()!;
        // The continuation needs a step to run. The bound, about a second of sleeping, turns a
        // lost continuation into a failed assertion instead of a hang.
        for (var i = 0; i < 500 && component.ResumedOn is null; i++)
        {
            Thread.Sleep(2);
            host.Step();
        }
        Assert.Equal(Environment.CurrentManagedThreadId, component.ResumedOn);
        host.Dispose();
    }

    [Fact]
    public void A_quit_requested_from_another_thread_reaches_components_before_the_scene_closes()
    {
        var log = new List<string>();
        var (host, _) = TestScene.Open(s => s.Root.AddChild("Saver").AddComponent(new QuitListener(log)));
        var thread = new Thread(host.RequestQuit);
        thread.Start();
        thread.Join();
        // Run comes back only because the quit is already requested; without it the loop would go
        // on.
        host.Run();
        Assert.Equal(["quit", "disable"], log);
        Assert.True(host.HasQuit);
        host.Dispose();
    }

    private sealed class QuitListener(List<string> log) : Component
    {
        protected internal override void OnApplicationQuit() => log.Add("quit");
        protected internal override void OnDisable() => log.Add("disable");
        protected internal override void Update(FrameTime time) { }
    }
}

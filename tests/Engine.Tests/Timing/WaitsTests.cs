/*
 * Checks scheduled waits and the clock they run on. Tests with a host turn seconds into frames of
 * 1/60 s. The others build the clock by hand, and there Advance has to come before Tick, because a
 * tick fires what the clock has already reached.
 */
using Runetap.Engine.Timing;

namespace Runetap.Engine.Tests.Timing;

public sealed class WaitsTests
{
    [Fact]
    public void After_fires_once_at_the_first_frame_past_its_time()
    {
        var (host, scene) = TestScene.Open();
        var fired = new List<long>();
        scene.Waits.After(0.2, () => fired.Add(scene.Clock.Frame));
        var created = scene.Clock.Frame;
        host.Step(30);
        Assert.Equal([created + 12], fired); // 0.2 s at 60 frames per second
        host.Dispose();
    }

    [Fact]
    public void Every_repeats_at_its_interval_until_stopped_and_stopping_twice_is_harmless()
    {
        var (host, scene) = TestScene.Open();
        var count = 0;
        var handle = scene.Waits.Every(0.25, () => count++);
        host.Step(60);
        // 60 frames are 1 s, which holds four intervals of 0.25 s.
        Assert.Equal(4, count);
        Assert.True(handle.IsRunning);
        handle.Stop();
        handle.Stop();
        host.Step(60);
        Assert.Equal(4, count);
        Assert.False(handle.IsRunning);
        host.Dispose();
    }

    [Fact]
    public void A_long_frame_makes_up_missed_repeats_and_a_callback_may_stop_its_own_wait()
    {
        var clock = new FrameClock();
        var waits = new Waits(clock);
        var count = 0;
        // Declared ahead of the call because the callback captures it; the real handle is in place
        // before the first tick.
        ScheduledWait handle = default;
        handle = waits.Every(0.02, () => { if (++count == 3) handle.Stop(); });
        clock.Advance(0.1f); // one stalled frame worth five repeats
        waits.Tick();
        // Stopping at the third repeat also cancels the two still owed within the same tick.
        Assert.Equal(3, count);
        Assert.Equal(0, waits.Count);
    }

    [Fact]
    public void Waits_owned_by_a_destroyed_node_or_an_unloaded_scene_never_fire()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Owner"));
        var fired = 0;
        var owner = scene.Root.Find("Owner")!;
        scene.Waits.After(0.1, () => fired++, owner);
        var sceneWait = scene.Waits.Every(0.1, () => fired++);
        owner.Destroy();
        host.Scenes.ReloadCurrent();
        // 30 frames are 0.5 s, well past both waits of 0.1 s, so a surviving one would have fired.
        host.Step(30);
        Assert.Equal(0, fired);
        Assert.False(sceneWait.IsRunning);
        host.Dispose();
    }

    [Fact]
    public void The_frame_clock_clamps_a_stall()
    {
        var clock = new FrameClock();
        clock.Advance(5f);
        clock.Advance(float.NaN);
        // The 5 s count as MaxDelta and NaN adds no time, yet each call still counts as a frame.
        Assert.Equal(FrameClock.MaxDelta, clock.Time, 5);
        Assert.Equal(2, clock.Frame);
    }
}

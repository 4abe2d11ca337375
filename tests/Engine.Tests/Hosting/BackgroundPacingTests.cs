/*
 * Checks how GameHost slows down when its window loses focus or is hidden, and that game time
 * stays right while it does. The tests set the focus and frame length on a headless backend, step
 * the host and read back the applied vsync, frame rate or clock. Changes on the backend take hold
 * in a step, so most tests spend one step entering a focus state before they measure. The last
 * test covers key presses across ordinary frames.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Input;

namespace Runetap.Engine.Tests.Hosting;

public sealed class BackgroundPacingTests
{
    /// <summary>
    /// Out of focus, vsync is off and the rate is capped at 10, or at 1 when hidden. The cap only
    /// lowers: a game rate of 5 stays 5, while 0, which sets no limit, becomes the cap.
    /// </summary>
    [Theory]
    // focus, the game's vsync and rate → what the window is given
    [InlineData(WindowFocus.Focused, 1, 60, true, 60)]
    [InlineData(WindowFocus.Focused, 0, 0, false, 0)]
    [InlineData(WindowFocus.Unfocused, 1, 60, false, 10)]
    [InlineData(WindowFocus.Unfocused, 0, 0, false, 10)]
    [InlineData(WindowFocus.Unfocused, 0, 5, false, 5)]
    [InlineData(WindowFocus.Hidden, 1, 60, false, 1)]
    [InlineData(WindowFocus.Hidden, 0, 0, false, 1)]
    public void The_pace_follows_how_much_of_the_window_is_seen(WindowFocus focus, int vsync, int rate, bool appliedVsync, int appliedRate)
    {
        var (host, backend) = Open();
        host.Pacing.Set(vsync, rate);
        backend.Focus = focus;
        host.Step();

        Assert.Equal(appliedVsync, backend.VSync);
        Assert.Equal(appliedRate, backend.TargetFrameRate);
        host.Dispose();
    }

    [Fact]
    public void The_game_s_own_pace_returns_in_the_first_frame_with_focus_and_a_change_meanwhile_is_kept()
    {
        var (host, backend) = Open();
        backend.Focus = WindowFocus.Hidden;
        host.Step();
        host.Pacing.Set(0, 120);
        // Read before another step: the new rate is stored but must not reach the window while it
        // is hidden.
        Assert.Equal(1, backend.TargetFrameRate);

        backend.Focus = WindowFocus.Focused;
        host.Step();

        Assert.Equal(120, backend.TargetFrameRate);
        Assert.False(backend.VSync);
        host.Dispose();
    }

    [Theory]
    [InlineData(WindowFocus.Focused, 1f / 60f, 3600)]
    [InlineData(WindowFocus.Unfocused, 0.1f, 600)]
    [InlineData(WindowFocus.Hidden, 1f, 60)]
    public void A_minute_of_frames_at_each_pace_is_a_minute_of_game_time(WindowFocus focus, float frameSeconds, int frames)
    {
        var (host, backend) = Open();
        backend.Focus = focus;
        // Lets the host take up the pace of this focus before time is measured, since the frame
        // length it accepts depends on that pace.
        host.Step();
        backend.Delta = frameSeconds;
        var start = host.Clock.Time;

        // 3600 frames of 1/60 s, 600 of 0.1 s and 60 of 1 s each make 60 seconds; a clock that cut
        // paced frames to its usual cap would lose most of the hidden minute.
        host.Step(frames);

        Assert.Equal(60.0, host.Clock.Time - start, 3);
        host.Dispose();
    }

    /// <summary>
    /// The cap is 0.1 s, and in the background the paced frame is added to it: 0.1 + 0.1 = 0.2
    /// unfocused and 1 + 0.1 = 1.1 hidden, out of a stall of 30 s.
    /// </summary>
    [Theory]
    [InlineData(WindowFocus.Focused, 0.1)]
    [InlineData(WindowFocus.Unfocused, 0.2)]
    [InlineData(WindowFocus.Hidden, 1.1)]
    public void A_stall_still_counts_only_as_the_clock_s_cap_beyond_the_paced_frame(WindowFocus focus, double counted)
    {
        var (host, backend) = Open();
        backend.Focus = focus;
        host.Step();
        backend.Delta = 30f;
        var start = host.Clock.Time;

        host.Step();

        Assert.Equal(counted, host.Clock.Time - start, 4);
        host.Dispose();
    }

    [Fact]
    public void The_long_frame_that_ends_a_hidden_wait_is_taken_in_full()
    {
        var (host, backend) = Open();
        backend.Focus = WindowFocus.Hidden;
        host.Step();
        backend.Delta = 1f;
        // Focus returns during the wait: the frame still carries the whole second it waited.
        backend.Focus = WindowFocus.Focused;
        var start = host.Clock.Time;

        // This step does two things: it accepts the frame by the hidden pace under which the wait
        // began, and it gives the window its focused rate again.
        host.Step();

        Assert.Equal(1.0, host.Clock.Time - start, 4);
        Assert.Equal(60, backend.TargetFrameRate);
        host.Dispose();
    }

    [Fact]
    public void Waits_due_within_one_long_hidden_frame_run_in_the_order_of_their_times()
    {
        var (host, backend) = Open();
        backend.Focus = WindowFocus.Hidden;
        host.Step();
        var scene = host.Scenes.Current!;
        int ticks = 0, ticksAtHalf = -1;
        // The repeating wait falls due at 0.25, 0.5, 0.75 and 1.0, making four ticks. At 0.5 both
        // waits are due and the one added first runs first, so the single wait must see 2.
        scene.Waits.Every(0.25, () => ticks++);
        scene.Waits.After(0.5, () => ticksAtHalf = ticks);
        backend.Delta = 1f;

        host.Step();

        Assert.Equal(2, ticksAtHalf);
        Assert.Equal(4, ticks);
        host.Dispose();
    }

    [Fact]
    public void A_key_or_a_click_in_a_long_frame_counts_once()
    {
        var (host, backend) = Open();
        backend.Focus = WindowFocus.Hidden;
        host.Step();
        backend.Delta = 1f;
        var scene = host.Scenes.Current!;
        int keys = 0, presses = 0;
        scene.Root.AddChild("Counter").AddComponent(new InputCounter(host, () => keys++, () => presses++));
        // Both edges are queued before the step and so belong to the one long frame.
        backend.Input.PressKey(Key.M);
        backend.Input.Press(new System.Numerics.Vector2(10, 10));

        host.Step();

        Assert.Equal(1, keys);
        Assert.Equal(1, presses);
        host.Dispose();
    }

    private sealed class InputCounter(GameHost host, Action key, Action press) : Runetap.Engine.Nodes.Component
    {
        /// <summary>
        /// Counts once per update that sees the edge, so an edge repeated within the frame would
        /// show as a count above 1.
        /// </summary>
        protected internal override void Update(Runetap.Engine.Timing.FrameTime time)
        {
            if (host.Keys.WasPressed(Key.M)) key();
            if (host.Pointer.WasPressed) press();
        }
    }

    [Fact]
    public void Keys_arrive_in_the_next_frame_only()
    {
        var (host, backend) = Open();
        backend.Input.PressKey(Key.Digit3);
        backend.Input.PressKey(Key.F11);
        host.Step();
        Assert.True(host.Keys.WasPressed(Key.Digit3));
        Assert.True(host.Keys.WasPressed(Key.F11));
        Assert.False(host.Keys.WasPressed(Key.Digit1));

        // No new key is queued, so this step has to clear the presses of the frame before.
        host.Step();
        Assert.False(host.Keys.AnyPressed);
        host.Dispose();
    }

    /// <summary>
    /// The cast gives the tests the settable focus, delta and input; it throws if TestScene opens
    /// the host on another kind of backend.
    /// </summary>
    private static (GameHost Host, HeadlessBackend Backend) Open()
    {
        var (host, _) = TestScene.Open();
        return (host, (HeadlessBackend)host.Backend);
    }
}

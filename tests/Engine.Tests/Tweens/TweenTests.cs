/*
 * Checks the easing curves by themselves, then tweens driven by a headless host in fixed frames
 * and compared at known times. A node starts at position 0, scale 1 and rotation 0, and its tween
 * is set up by chained calls before the first step. The tweens live in the scene's Tweens, whose
 * Count shows whether finished or orphaned ones are gone. Values on the way are compared with a
 * tolerance, since time adds up in small fractions.
 */
using System.Numerics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Tweens;

namespace Runetap.Engine.Tests.Tweens;

public sealed class TweenTests
{
    // Headless frames are 1/60 s; 30 frames = 0.5 s.
    private const int HalfSecond = 30;

    /// <summary>
    /// InQuad gives 0.5² = 0.25. InOutQuad gives 2 × 0.25² = 0.125 in its first half and mirrors it
    /// to 0.875 in the second. The Back curves leave the range 0 to 1 on purpose, so callers must
    /// not clamp them.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    public void Eases_give_the_standard_curve_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        // Both ends are compared without tolerance, so no ease may leave a tween slightly off its
        // target.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    /// <summary>
    /// The move goes from 0 to 10 in 60 frames: InQuad at frame 30 gives 10 × 0.25 = 2.5, and
    /// OutBack is beyond the target there. Frame 90 is past the end and must still read 10.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 15, 2.5f)]
    [InlineData(Ease.Linear, 30, 5f)]
    [InlineData(Ease.InQuad, 30, 2.5f)]
    [InlineData(Ease.OutBack, 30, 10.876975f)]
    [InlineData(Ease.Linear, 60, 10f)]
    [InlineData(Ease.OutBack, 90, 10f)]
    public void A_move_tween_samples_from_the_start_value_by_elapsed_time(Ease ease, int frames, float expectedX)
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Mover"));
        var node = scene.Root.Find("Mover")!;
        var handle = node.MoveTo(new Vector2(10, 0), 1f).SetEase(ease);
        host.Step(frames);
        Assert.Equal(expectedX, node.Position.X, 3);
        Assert.Equal(frames >= 60, !handle.IsActive);
        host.Dispose();
    }

    [Fact]
    public void Delay_holds_the_value_and_the_start_value_is_read_when_the_delay_ends()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("N"));
        var node = scene.Root.Find("N")!;
        var completed = 0;
        node.ScaleTo(2f, 0.5f).SetDelay(0.5f).OnComplete(() => completed++);
        node.Scale = new Vector2(1.5f); // changed during the delay: the tween starts from here
        host.Step(HalfSecond);
        Assert.Equal(1.5f, node.Scale.X, 3);
        host.Step(HalfSecond / 2);
        // 15 frames after the delay the tween is halfway from 1.5 to 2. Had it read the start
        // value of 1 at creation, this would be 1.5.
        Assert.Equal(1.75f, node.Scale.X, 3);
        host.Step(HalfSecond);
        Assert.Equal(2f, node.Scale.X, 3);
        Assert.Equal(1, completed);
        host.Dispose();
    }

    [Fact]
    public void Yoyo_loops_go_back_and_forth_and_end_at_the_start_after_an_even_count()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("N"));
        var node = scene.Root.Find("N")!;
        node.RotateTo(90f, 0.5f).SetLoops(2, LoopType.Yoyo);
        host.Step(HalfSecond + HalfSecond / 2);
        // After 45 frames the first loop is done and the second is halfway back from 90 to 0.
        Assert.Equal(45f, node.Rotation, 2);
        host.Step(HalfSecond);
        Assert.Equal(0f, node.Rotation, 2);
        Assert.Equal(0, scene.Tweens.Count);
        host.Dispose();
    }

    [Fact]
    public void Jump_arcs_above_the_straight_line_and_lands_on_the_target()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Drop"));
        var node = scene.Root.Find("Drop")!;
        node.JumpTo(new Vector2(2, 0), height: 1.5f, jumps: 1, duration: 1f);
        host.Step(HalfSecond);
        Assert.Equal(1f, node.Position.X, 3);
        // Halfway through the single jump the arc is at its top, 1.5 above a straight line that
        // lies at y = 0.
        Assert.Equal(1.5f, node.Position.Y, 3);
        host.Step(HalfSecond);
        Assert.Equal(new Vector2(2, 0), node.Position);
        host.Dispose();
    }

    [Fact]
    public void A_sequence_runs_steps_in_order_with_callbacks_at_their_time()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("N"));
        var node = scene.Root.Find("N")!;
        var log = new List<string>();
        // The move fills 0 to 0.5 s and the first callback sits at 0.5. Join starts the scaling
        // together with that callback, so it fills 0.5 to 1.0, and the interval then runs to 1.5,
        // where the second callback and the completion follow.
        scene.Tweens.Sequence(node)
            .Append(node.MoveTo(new Vector2(1, 0), 0.5f))
            .AppendCallback(() => log.Add($"moved {scene.Clock.Time:0.00}"))
            .Join(node.ScaleTo(3f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"waited {scene.Clock.Time:0.00}"))
            .OnComplete(() => log.Add("done"));

        host.Step(HalfSecond / 2);
        Assert.Equal(0.5f, node.Position.X, 3);
        Assert.Equal(1f, node.Scale.X, 3); // joined to the callback, so it starts after the move
        host.Step(HalfSecond);
        // The clock already holds the frame that Open ran, so the callback at 0.5 s reads 0.5 +
        // 1/60, shown as 0.52.
        Assert.Equal(["moved 0.52"], log);
        // At 0.75 s the scaling is halfway from 1 to 3.
        Assert.Equal(2f, node.Scale.X, 3);
        host.Step(HalfSecond * 2);
        Assert.Equal(["moved 0.52", "waited 1.52", "done"], log);
        Assert.Equal(3f, node.Scale.X, 3);
        host.Dispose();
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end()
    {
        var (host, scene) = TestScene.Open(s => { s.Root.AddChild("A"); s.Root.AddChild("B"); });
        var a = scene.Root.Find("A")!;
        var b = scene.Root.Find("B")!;
        var completions = 0;
        var ta = a.MoveTo(new Vector2(10, 0), 1f).OnComplete(() => completions++);
        // An endless tween has no end of its own, yet a kill with complete has to put it on its
        // target.
        var tb = b.MoveTo(new Vector2(10, 0), 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        host.Step(HalfSecond);
        ta.Kill();
        tb.Kill(complete: true);
        // Another second of frames shows that neither node moves on after its tween was killed.
        host.Step(HalfSecond * 2);
        Assert.Equal(5f, a.Position.X, 3);
        Assert.Equal(10f, b.Position.X, 3);
        // Only the kill with complete calls OnComplete; the plain kill of the other tween does
        // not.
        Assert.Equal(1, completions);
        ta.Kill(); // stale handles do nothing
        host.Dispose();
    }

    [Fact]
    public void Tweens_die_with_their_node_without_completing()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Text"));
        var node = scene.Root.Find("Text")!;
        var completed = false;
        // A sequence and a plain tween share the node and the flag, so either one completing would
        // fail the test.
        scene.Tweens.Sequence(node).Append(node.ScaleTo(2f, 1f)).OnComplete(() => completed = true);
        node.MoveTo(Vector2.One, 1f).OnComplete(() => completed = true);
        host.Step(5);
        node.Destroy();
        // Two seconds, twice the length of both tweens, so a survivor would have had time to
        // complete.
        host.Step(120);
        Assert.False(completed);
        Assert.Equal(0, scene.Tweens.Count);
        host.Dispose();
    }
}

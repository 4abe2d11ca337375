using System.Numerics;
using Runetap.Engine.Input;

namespace Runetap.Engine.Tests.Hosting;

public sealed class PointerEdgeQueueTests
{
    private static readonly Vector2 A = new(10, 20);
    private static readonly Vector2 B = new(30, 40);

    [Fact]
    public void A_click_between_two_frames_is_one_frame_with_press_and_release_at_the_press_point()
    {
        var queue = new PointerEdgeQueue();
        queue.Add(true, A);
        queue.Add(false, A);

        var sample = queue.Next(B, 0);

        Assert.Equal(new PointerSample(A, false, true, true, 0), sample);
        Assert.Equal(new PointerSample(B, false, false, false, 0), queue.Next(B, 0));
    }

    [Fact]
    public void Clicks_in_a_burst_arrive_one_per_frame_in_order()
    {
        var queue = new PointerEdgeQueue();
        queue.Add(true, A);
        queue.Add(false, A);
        queue.Add(true, B);
        queue.Add(false, B);

        Assert.Equal(new PointerSample(A, false, true, true, 0), queue.Next(B, 0));
        Assert.Equal(new PointerSample(B, false, true, true, 0), queue.Next(B, 0));
        Assert.False(queue.HasPending);
    }

    [Fact]
    public void A_release_then_a_new_press_take_two_frames_so_the_release_is_never_read_after_the_press()
    {
        var queue = new PointerEdgeQueue();
        queue.Add(true, A);
        queue.Next(A, 0);
        queue.Add(false, A);
        queue.Add(true, B);

        Assert.Equal(new PointerSample(A, false, false, true, 0), queue.Next(B, 0));
        Assert.Equal(new PointerSample(B, true, true, false, 0), queue.Next(B, 0));
    }

    [Fact]
    public void A_held_button_reports_down_without_edges_and_repeats_are_ignored()
    {
        var queue = new PointerEdgeQueue();
        queue.Add(true, A);
        queue.Add(true, B);
        queue.Next(A, 0);

        Assert.Equal(new PointerSample(B, true, false, false, 2), queue.Next(B, 2));
    }

    // A poll of the window: the button's state before and now, and the presses and releases the server counted.
    [Theory]
    // A whole click between two polls.
    [InlineData(false, false, 1, 1, 1)]
    // A click's release, late, with the whole next click: both clicks count.
    [InlineData(true, false, 1, 2, 1)]
    // A release and a press seen alone, the next click held down.
    [InlineData(true, true, 1, 1, 1)]
    // The state moved before the server's counts arrived: one edge, no phantom click.
    [InlineData(false, true, 0, 0, 1)]
    [InlineData(true, false, 0, 0, 0)]
    // Counts that do not fit the state: whole clicks only while it stood still.
    [InlineData(false, false, 2, 1, 1)]
    // A burst past the limit of a poll.
    [InlineData(false, false, 9, 9, 4)]
    public void A_poll_turns_the_servers_counts_into_every_press_in_order(bool wasDown, bool down, int presses, int releases, int pressesSeen)
    {
        var queue = new PointerEdgeQueue();
        queue.Add(wasDown, A);
        queue.Next(A, 0);

        queue.AddPoll(down, presses, releases, B, maxClicks: 4);

        int seen = 0;
        for (int frame = 0; frame < 20; frame++)
            if (queue.Next(B, 0).Pressed) seen++;
        Assert.Equal((pressesSeen, down), (seen, queue.IsDown));
    }
}

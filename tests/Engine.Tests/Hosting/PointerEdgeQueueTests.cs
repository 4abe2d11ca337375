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
        // With no edges left, the sample falls back to the position given to Next.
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
        // Uses up the press, so the button counts as held when the release and the new press
        // arrive together.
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
        // The button is already down, so this adds no edge; otherwise the second Next would report
        // another press.
        queue.Add(true, B);
        queue.Next(A, 0);

        Assert.Equal(new PointerSample(B, true, false, false, 2), queue.Next(B, 2));
    }

    // Polls of the window, each "state presses releases" (d = down, u = up): the button's state then and the
    // presses and releases the server counted since the poll before.
    [Theory]
    // A whole click between two polls.
    [InlineData("u11", 1)]
    // A click's release, late, with the whole next click: both clicks count.
    [InlineData("d10 u12", 2)]
    // The server's counts of a click split over two polls the state saw nothing in.
    [InlineData("u10 u01", 1)]
    // The state moved before the counts arrived: they pay for its edges, with no click of their own.
    [InlineData("d00 d10 u00 u01 u00", 1)]
    // A burst past the limit of a poll is spread over the next ones.
    [InlineData("u66 u00 u00", 6)]
    public void Polls_turn_the_servers_counts_into_every_press_in_order(string polls, int pressesSeen)
    {
        var queue = new PointerEdgeQueue();
        int seen = 0;
        foreach (var poll in polls.Split(' '))
        {
            queue.AddPoll(poll[0] == 'd', poll[1] - '0', poll[2] - '0', B, maxClicks: 4);
            if (queue.Next(B, 0).Pressed) seen++;
        }

        for (int frame = 0; frame < 20; frame++)
            if (queue.Next(B, 0).Pressed) seen++;
        Assert.Equal((pressesSeen, polls[^3] == 'd'), (seen, queue.IsDown));
    }

    [Fact]
    public void Counts_from_clicks_outside_the_window_are_forgotten()
    {
        var queue = new PointerEdgeQueue();
        queue.AddPoll(false, 1, 0, A, maxClicks: 4);
        queue.ForgetCounts();
        queue.AddPoll(false, 0, 1, A, maxClicks: 4);

        Assert.False(queue.HasPending);
    }
}

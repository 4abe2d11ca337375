/*
 * Checks that queued pop-ups are shown one at a time, each opening when the one before raises
 * Closed.
 */
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Offers;

public sealed class OfferQueueTests
{
    /// <summary>
    /// Open only records the name, so the shared list shows the opening order, and Close lets the
    /// test play the player's part.
    /// </summary>
    private sealed class Maker(string name, List<string> opened) : IOfferMaker
    {
        public event Action? Closed;
        public bool TryMakeOffer() => true;
        public void Open() => opened.Add(name);
        public void Close() => Closed?.Invoke();
    }

    [Fact]
    public void Pop_ups_open_one_after_the_other_in_order()
    {
        var opened = new List<string>();
        var queue = new OfferQueue();
        var offline = new Maker("offline", opened);
        var daily = new Maker("daily", opened);

        queue.Add(offline);
        queue.Add(daily);
        // Nothing was open, so the first opens on Add; the second waits.
        Assert.Equal(["offline"], opened);

        offline.Close();
        Assert.Equal(["offline", "daily"], opened);
        // A late second close of the first pop-up opens nothing more.
        offline.Close();
        daily.Close();
        Assert.Equal(["offline", "daily"], opened);
        Assert.Null(queue.Current);
    }
}

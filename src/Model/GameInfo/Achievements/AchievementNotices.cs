namespace Runetap.Model.GameInfo;

/// <summary>One notice to show: an achievement earned, or, when <see cref="Achievement"/> is null, a summary of <see cref="Count"/> of them.</summary>
public readonly record struct AchievementNotice(Achievement? Achievement, int Count)
{
    public bool IsSummary => Achievement is null;
}

/// <summary>
/// What the player is told of achievements, in order, one notice at a time. Those the book granted when it was built
/// (an older save, a reset) come first: one or two as notices of their own, more as a single summary, so a save
/// that catches up on many earns no flood. Each one earned in play follows as it comes.
/// </summary>
public sealed class AchievementNotices
{
    /// <summary>From this many caught up at once, one summary is shown instead.</summary>
    public const int SummaryFrom = 3;

    private readonly Queue<AchievementNotice> _queue = new(8);

    public AchievementNotices(AchievementBook book)
    {
        var caughtUp = book.CaughtUp;
        if (caughtUp.Count >= SummaryFrom)
            _queue.Enqueue(new AchievementNotice(null, caughtUp.Count));
        else
            foreach (var achievement in caughtUp)
                _queue.Enqueue(new AchievementNotice(achievement, 1));
        book.Earned += OnEarned;
    }

    /// <summary>Raised when a notice joins the queue.</summary>
    public event Action? Queued;

    public int Count => _queue.Count;

    public bool TryNext(out AchievementNotice notice) => _queue.TryDequeue(out notice);

    private void OnEarned(Achievement achievement)
    {
        _queue.Enqueue(new AchievementNotice(achievement, 1));
        Queued?.Invoke();
    }
}

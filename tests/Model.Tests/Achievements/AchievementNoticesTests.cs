using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using static Runetap.Model.Tests.Achievements.AchievementWorld;

namespace Runetap.Model.Tests.Achievements;

/// <summary>Achievements caught up on at once make one summary from three on; those earned in play queue one by one.</summary>
public sealed class AchievementNoticesTests
{
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { -3 })]
    [InlineData(5, new[] { -5 })]
    public void Caught_up_achievements_make_their_own_notices_or_one_summary(int met, int[] expected)
    {
        var saved = new SavedData();
        saved.Achievements.CriticalHits = met;
        var book = new AchievementWorld(saved, [.. Enumerable.Range(1, 5).Select(i => Goal(i, AchievementKind.CriticalHits, i))]).Start().Achievements;

        var notices = new AchievementNotices(book);

        Assert.Equal(expected, Drain(notices));
    }

    [Fact]
    public void Several_earned_at_once_in_play_queue_up_in_order_behind_the_summary()
    {
        var saved = new SavedData();
        saved.Achievements.CriticalHits = 3;
        // Goals 4 and 5 both wait for the fourth hit.
        double[] thresholds = [1, 2, 3, 4, 4, 6];
        var game = new AchievementWorld(saved, [.. thresholds.Select((t, i) => Goal(i + 1, AchievementKind.CriticalHits, t))]).Start();
        var notices = new AchievementNotices(game.Achievements);
        var queued = 0;
        notices.Queued += () => queued++;

        game.Achievements.CountCriticalHit();

        Assert.Equal(2, queued);
        Assert.Equal([-3, 4, 5], Drain(notices));
    }

    // A summary of n reads as -n, an achievement as its id.
    private static List<int> Drain(AchievementNotices notices)
    {
        var shown = new List<int>();
        while (notices.TryNext(out var notice))
            shown.Add(notice.IsSummary ? -notice.Count : notice.Achievement!.Id);
        return shown;
    }
}

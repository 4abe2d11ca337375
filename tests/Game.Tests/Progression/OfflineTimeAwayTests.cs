using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Progression;

/// <summary>The offline window says the whole time away and, past the cap, the time it pays for.</summary>
[Collection(Skills.ScreenCollection.Name)]
public sealed class OfflineTimeAwayTests
{
    [Theory]
    [InlineData(SystemLanguage.English, 10 * 60, "10 min", "Counted up to 4 h")]
    [InlineData(SystemLanguage.English, 9 * 3600, "9 h", "Paid for 4 h (the most)")]
    [InlineData(SystemLanguage.English, 30 * 3600 + 25 * 60, "30 h 25 min", "Paid for 4 h (the most)")]
    [InlineData(SystemLanguage.Russian, 30 * 3600, "30 ч", "Оплачено 4 ч (это предел)")]
    public void The_time_away_is_shown_whole_and_the_time_paid_for_when_it_passed_the_cap(SystemLanguage language, int secondsAway, string away, string below)
    {
        using var f = new GameSceneFixture(language: language);
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        Assert.Equal(4, f.GameInfo.OfflineEarnings.TimeHours);
        Assert.True(f.Get<OfflineEarningsCalculator>().TryCalculate(secondsAway, out var payout));
        var window = f.Scene.OfflineEarnings!.Window;
        window.Open(payout);
        f.Settle();

        Assert.Equal(away, window.TimeAwayText.Value);
        Assert.Equal(below, window.CapText.Value);
        // The bar and the payout stay those of the time counted.
        Assert.Equal(Math.Min(1f, secondsAway / (4f * 3600f)), window.Bar.FillAmount, 3);
    }
}

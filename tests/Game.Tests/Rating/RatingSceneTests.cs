using System.Text.Json;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using Runetap.Game.Analytics;
using Runetap.Game.Rating;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Data.Enums;
using Runetap.Model.Reward;

namespace Runetap.Game.Tests.Rating;

[Collection(ScreenCollection.Name)]
public sealed class RatingSceneTests
{
    private static RateGameWindow Prompt(GameSceneFixture f) =>
        f.Root.FindDeep("RateGameWindow")!.GetComponent<RateGameWindow>()!;

    private static void Buy(GameSceneFixture f, int skillId)
    {
        f.GameInfo.Skills.GetItem(skillId)!.Upgrade(1);
        f.Step();
    }

    /// <summary>Moves the wall clock to <paramref name="minutes"/> after the scene started.</summary>
    private static void At(GameSceneFixture f, DateTimeOffset start, double minutes) =>
        f.Time.Advance(start.AddMinutes(minutes) - f.Time.GetUtcNow());

    private static void Close(GameSceneFixture f)
    {
        f.PressBack();
        f.Settle();
        Assert.False(Prompt(f).IsOpen);
    }

    [Fact]
    public void The_first_prompt_waits_three_minutes_and_the_next_half_an_hour_after_it()
    {
        using var f = new GameSceneFixture();
        var start = f.Time.GetUtcNow();
        var skills = RatingContent.TriggerSkills;

        At(f, start, 2);
        Buy(f, skills[0]);
        Assert.False(Prompt(f).IsOpen);

        At(f, start, 4);
        Buy(f, skills[1]);
        Assert.True(Prompt(f).IsOpen);
        Close(f);

        // The first skill was lost for good: bought again later it opens nothing.
        At(f, start, 20);
        Buy(f, skills[0]);
        Buy(f, skills[2]);
        Assert.False(Prompt(f).IsOpen);

        // A skill not on the list opens nothing however late.
        At(f, start, 40);
        Buy(f, 1);
        Assert.False(Prompt(f).IsOpen);
    }

    [Fact]
    public void After_a_prompt_at_minute_four_a_listed_skill_at_minute_twenty_opens_nothing_and_one_at_thirty_five_opens_it()
    {
        using var f = new GameSceneFixture();
        var start = f.Time.GetUtcNow();
        var skills = RatingContent.TriggerSkills;

        At(f, start, 4);
        Buy(f, skills[0]);
        Assert.True(Prompt(f).IsOpen);
        Close(f);

        At(f, start, 20);
        Buy(f, skills[1]);
        Assert.False(Prompt(f).IsOpen);

        At(f, start, 35);
        Buy(f, skills[2]);
        Assert.True(Prompt(f).IsOpen);
    }

    [Fact]
    public void Closing_the_prompt_without_rating_grants_nothing_and_leaves_the_game_unrated()
    {
        using var f = new GameSceneFixture();
        var purse = f.GameInfo.Currency;
        int gems = purse.Gems.Value;
        double coins = purse.Coins.Value;
        f.Screen.Open(RatingBuilder.WindowName);
        f.Settle();
        Assert.Equal(RatingContent.Rewards().Count, Prompt(f).Rows.Count);

        Close(f);
        Assert.Equal(gems, purse.Gems.Value);
        Assert.Equal(coins, purse.Coins.Value);
        Assert.False(f.GameInfo.SystemData.IsGameRated);
        Assert.Empty(Prompt(f).Rows);
    }

    /// <summary>The "game_rated" lines of the event log, with the stars each carries.</summary>
    private static List<int> RatedEvents(GameSceneFixture f)
    {
        var writer = f.Host.Services.Resolve<LocalAnalyticsWriter>();
        writer.Flush();
        var stars = new List<int>();
        if (!File.Exists(writer.FilePath))
            return stars;
        foreach (string line in File.ReadAllLines(writer.FilePath))
        {
            using var json = JsonDocument.Parse(line);
            if (json.RootElement.GetProperty("event").GetString() == RateGameWindow.RatedEvent)
                stars.Add(json.RootElement.GetProperty("params").GetProperty(RateGameWindow.RatedEvent).GetInt32());
        }
        return stars;
    }

    private static bool SendIsOn(GameSceneFixture f) =>
        f.Root.FindDeep(RatingBuilder.SendButtonName)!.GetComponent<Button>()!.Interactable;

    private static void Star(GameSceneFixture f, int stars) => f.Click(RatingBuilder.StarName + stars, Prompt(f).Node);

    [Fact]
    public void Sending_four_stars_grants_the_gifts_sized_when_the_prompt_opened_keeps_the_stars_and_ends_all_prompts()
    {
        using var f = new GameSceneFixture();
        var start = f.Time.GetUtcNow();
        var purse = f.GameInfo.Currency;
        var calculator = f.Get<RewardCalculator>();
        bool rated = false;
        Prompt(f).Rated += () => rated = true;

        At(f, start, 4);
        Buy(f, RatingContent.TriggerSkills[0]);
        f.Settle();
        Assert.False(SendIsOn(f));
        double shown = 0;
        foreach (var gift in RatingContent.Rewards())
            shown += gift.Type == RewardType.Coins ? calculator.GetReward(gift.Type, gift.Count) : 0;
        // The coin profit grows after the prompt opened; the gift stays as shown.
        f.GameInfo.Skills.GetItem(1)!.Upgrade(20);
        Assert.NotEqual(shown, calculator.GetReward(RewardType.Coins, RatingContent.Rewards().Find(g => g.Type == RewardType.Coins)!.Count));
        int gems = purse.Gems.Value;
        double coins = purse.Coins.Value;

        // Sending is off until a star is chosen; a press then pays nothing.
        f.Click(RatingBuilder.SendButtonName);
        Assert.Equal(gems, purse.Gems.Value);
        Star(f, 2);
        Star(f, 4);
        Assert.True(SendIsOn(f));
        Assert.Equal(4, Prompt(f).Stars.Chosen);
        f.Click(RatingBuilder.SendButtonName);
        f.Click(RatingBuilder.SendButtonName);

        Assert.True(rated);
        Assert.True(f.GameInfo.SystemData.IsGameRated);
        Assert.Equal(gems + (int)RatingContent.Rewards().Find(g => g.Type == RewardType.Gems)!.Count, purse.Gems.Value);
        Assert.Equal(coins + shown, purse.Coins.Value, 6);
        Assert.Equal(4, f.Get<GameRatingSetting>().Stars);
        Assert.Equal(4, f.Get<SettingsStore>().GetInt(GameRatingSetting.Key));
        Assert.Equal([4], RatedEvents(f));
        f.Settle();
        Assert.False(Prompt(f).IsOpen);

        At(f, start, 60);
        Buy(f, RatingContent.TriggerSkills[1]);
        Assert.False(Prompt(f).IsOpen);
    }

    [Fact]
    public void Choosing_stars_and_closing_without_sending_keeps_and_grants_nothing()
    {
        using var f = new GameSceneFixture();
        int gems = f.GameInfo.Currency.Gems.Value;
        f.Screen.Open(RatingBuilder.WindowName);
        f.Settle();
        Star(f, 5);
        Close(f);

        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        Assert.False(f.GameInfo.SystemData.IsGameRated);
        Assert.Equal(0, f.Get<GameRatingSetting>().Stars);
        Assert.Empty(RatedEvents(f));
    }

    [Fact]
    public void The_settings_row_opens_the_stars_already_given_without_gifts_and_sending_there_grants_nothing()
    {
        using var f = new GameSceneFixture();
        f.Get<GameRatingSetting>().Keep(3);
        int gems = f.GameInfo.Currency.Gems.Value;
        double coins = f.GameInfo.Currency.Coins.Value;
        f.Click(f.Screen.SettingsButton.Node);
        f.Settle();
        f.Click("RateGame", f.Screen.Settings.Node);
        f.Settle();

        Assert.True(Prompt(f).IsOpen);
        Assert.Empty(Prompt(f).Rows);
        Assert.Equal(3, Prompt(f).Stars.Chosen);
        Assert.True(SendIsOn(f));
        Star(f, 1);
        f.Click(RatingBuilder.SendButtonName);
        f.Settle();

        Assert.False(Prompt(f).IsOpen);
        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        Assert.Equal(coins, f.GameInfo.Currency.Coins.Value);
        Assert.Equal(1, f.Get<GameRatingSetting>().Stars);
        Assert.Equal([1], RatedEvents(f));
        // Rated from the settings, the game does not ask again.
        Assert.True(f.GameInfo.SystemData.IsGameRated);
    }
}

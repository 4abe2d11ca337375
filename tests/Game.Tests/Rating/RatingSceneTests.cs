/*
 * Checks when the rating prompt opens, what it grants, and that the store page opens both from the
 * prompt and from the settings row. Timing tests set the fake clock with At, upgrade a skill with
 * Buy and then look at Prompt. At takes minutes from the scene's start, so the times within a test
 * must rise. The fixture's openAddress callback replaces the real opening of the page, and its
 * result tells the game whether that worked.
 */
using System.Diagnostics;
using Runetap.Game.Rating;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Data.Enums;
using Runetap.Model.Reward;

namespace Runetap.Game.Tests.Rating;

[Collection(ScreenCollection.Name)]
public sealed class RatingSceneTests
{
    /// <summary>
    /// The window's node is found while the prompt is closed too, so tests can ask for IsOpen at
    /// any time.
    /// </summary>
    private static RateGameWindow Prompt(GameSceneFixture f) =>
        f.Root.FindDeep("RateGameWindow")!.GetComponent<RateGameWindow>()!;

    private static void Buy(GameSceneFixture f, int skillId)
    {
        // The upgrade is made directly on the game state, without a button press. The step after
        // it gives the prompt a frame in which to react.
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
        // Checking here that the prompt is closed means a later IsOpen can only come from a new
        // opening.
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
        // Minute two is inside the opening three minutes, so even a listed skill opens nothing.
        // Minute four is past them.
        Assert.False(Prompt(f).IsOpen);

        At(f, start, 4);
        Buy(f, skills[1]);
        Assert.True(Prompt(f).IsOpen);
        Close(f);

        // The first skill was lost for good: bought again later it opens nothing.
        At(f, start, 20);
        Buy(f, skills[0]);
        // This skill has not been bought before, so only the half hour holds it back: minute 20 is
        // 16 minutes after the prompt at minute 4.
        Buy(f, skills[2]);
        Assert.False(Prompt(f).IsOpen);

        // A skill not on the list opens nothing however late.
        At(f, start, 40);
        // By minute 40 the wait is over, 36 minutes after the prompt, which leaves the list as the
        // only reason to stay closed.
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

        // Minute 35 is 31 minutes after the prompt, just past the half hour. A third skill is used
        // because the one bought at minute 20 has already spent its chance.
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
        // Opening fills one row for each gift, and closing empties the rows again, as the last
        // check of this test shows.
        Assert.Equal(RatingContent.Rewards().Count, Prompt(f).Rows.Count);

        Close(f);
        Assert.Equal(gems, purse.Gems.Value);
        Assert.Equal(coins, purse.Coins.Value);
        Assert.False(f.GameInfo.SystemData.IsGameRated);
        Assert.Empty(Prompt(f).Rows);
    }

    [Fact]
    public void Rating_opens_the_store_page_grants_the_gifts_sized_when_the_prompt_opened_and_ends_all_prompts()
    {
        var opened = new List<string>();
        using var f = new GameSceneFixture(openAddress: info =>
        {
            // The address is the last argument of the start info, whatever comes before it.
            opened.Add(info.ArgumentList[^1]);
            return true;
        });
        var start = f.Time.GetUtcNow();
        var purse = f.GameInfo.Currency;
        var calculator = f.Get<RewardCalculator>();
        bool rated = false;
        Prompt(f).Rated += () => rated = true;

        At(f, start, 4);
        Buy(f, RatingContent.TriggerSkills[0]);
        f.Settle();
        // Adds up the coin gifts at the size they have now, before the upgrade below raises the
        // profit. Gems are left out because they are granted by their plain count.
        double shown = 0;
        foreach (var gift in RatingContent.Rewards())
            shown += gift.Type == RewardType.Coins ? calculator.GetReward(gift.Type, gift.Count) : 0;
        // The coin profit grows after the prompt opened; the gift stays as shown.
        f.GameInfo.Skills.GetItem(1)!.Upgrade(20);
        // Makes sure the upgrade really changed the size of a coin gift. Without that, the coin
        // check below would pass even if the gift were sized at the press.
        Assert.NotEqual(shown, calculator.GetReward(RewardType.Coins, RatingContent.Rewards().Find(g => g.Type == RewardType.Coins)!.Count));
        int gems = purse.Gems.Value;
        double coins = purse.Coins.Value;
        f.Click("RateGameButton");

        Assert.Equal([RatingContent.StorePage], opened);
        Assert.True(rated);
        Assert.True(f.GameInfo.SystemData.IsGameRated);
        Assert.Equal(gems + (int)RatingContent.Rewards().Find(g => g.Type == RewardType.Gems)!.Count, purse.Gems.Value);
        Assert.Equal(coins + shown, purse.Coins.Value, 6);
        f.Settle();
        Assert.False(Prompt(f).IsOpen);

        At(f, start, 60);
        // The skill is unused and the prompt was 56 minutes ago, so only the finished rating can
        // keep the window closed.
        Buy(f, RatingContent.TriggerSkills[1]);
        Assert.False(Prompt(f).IsOpen);
    }

    [Fact]
    public void When_the_store_page_cannot_be_opened_nothing_is_granted_and_the_prompt_stays()
    {
        // Returning false plays the part of a page that failed to open. The grant depends on that
        // result, so gems and the rated mark stay as they were and the player can try again.
        using var f = new GameSceneFixture(openAddress: _ => false);
        int gems = f.GameInfo.Currency.Gems.Value;
        f.Screen.Open(RatingBuilder.WindowName);
        f.Settle();
        f.Click("RateGameButton");
        f.Settle();

        Assert.True(Prompt(f).IsOpen);
        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        Assert.False(f.GameInfo.SystemData.IsGameRated);
    }

    [Fact]
    public void The_settings_row_opens_the_store_page_and_nothing_else()
    {
        var opened = new List<ProcessStartInfo>();
        using var f = new GameSceneFixture(openAddress: info =>
        {
            opened.Add(info);
            return true;
        });
        int gems = f.GameInfo.Currency.Gems.Value;
        f.Click(f.Screen.SettingsButton.Node);
        f.Settle();
        f.Click("RateGame", f.Screen.Settings.Node);
        f.Settle();

        var start = Assert.Single(opened);
        // The page is opened by starting a program with the address as an argument, not by handing
        // the address to the shell.
        Assert.False(start.UseShellExecute);
        Assert.Equal(RatingContent.StorePage, start.ArgumentList[^1]);
        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        // Unlike the button in the prompt, this row neither pays nor marks the game as rated, so
        // the prompt with its gifts can still come later.
        Assert.False(f.GameInfo.SystemData.IsGameRated);
        Assert.False(Prompt(f).IsOpen);
    }
}

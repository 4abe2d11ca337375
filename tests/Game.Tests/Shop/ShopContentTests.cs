/*
 * Checks the shop's configuration data, read through the real loaders with no scene running. Three
 * tests read the Content folder beside the test assembly through the shared Store, so an edit to
 * that data can fail them with no code change. The last test builds a small broken calendar in a
 * temporary folder and expects the loader to refuse it. The limits are mostly lower bounds, which
 * leaves room to add bundles, days or packs.
 */
using Runetap.Game.Shop;
using Runetap.Game.Startup;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Shop;

/// <summary>The game's own offers, sets, calendar and chest, as the game reads them.</summary>
public sealed class ShopContentTests
{
    private static readonly Engine.Content.ContentStore Store = new(Path.Combine(AppContext.BaseDirectory, "Content"));

    [Fact]
    public void Every_pool_holds_more_bundles_than_a_period_draws_with_unique_ids()
    {
        var configs = PromoOfferConfig.LoadAll(new ContentConfigLoader(Store));

        // These are minimums for each pool, while the id check below runs over all pools together,
        // so a daily and a weekly bundle may not share an id.
        Assert.True(configs.Count(c => c.PromoType == PromoType.Daily) >= 4);
        Assert.True(configs.Count(c => c.PromoType == PromoType.Weekly) >= 2);
        Assert.True(configs.Count(c => c.PromoType == PromoType.Monthly) >= 2);
        Assert.Equal(configs.Count, configs.Select(c => c.Id).Distinct().Count());
        Assert.All(configs, c => Assert.NotEmpty(c.OfferData.Content));
    }

    [Fact]
    public void The_calendar_runs_two_weeks_and_the_gem_packs_cover_shortfalls_in_growing_sizes()
    {
        var content = ShopContent.Load(new ContentConfigLoader(Store));

        Assert.True(content.CalendarDays.Count >= 14);
        var packs = Assert.IsType<SingleOfferSetConfig>(content.GemPacks);
        Assert.Equal(CurrencyType.Real, packs.CurrencyType);
        // Growth must be strict: two neighbouring packs of equal size fail.
        for (int i = 1; i < packs.Content.Count; i++)
            Assert.True(packs.Content[i].Count > packs.Content[i - 1].Count);
        Assert.NotEmpty(content.DailyChest.Offer.Content);
        Assert.Contains(content.Sets, set => set.CurrencyType == CurrencyType.Donate);
    }

    [Fact]
    public void Two_days_of_calendar_and_daily_chest_pay_for_a_runestone_doubling()
    {
        var content = ShopContent.Load(new ContentConfigLoader(Store));
        // Two days hold six claims of the calendar, 480 minutes apart, and two daily chests; ads double neither here.
        double gems = 0;
        // A day is 1440 minutes, so 480 minutes apart gives three claims a day and six in two
        // days. Indexes 1 to 6 leave out entry 0, the first reward.
        for (int day = 1; day <= 6; day++)
            gems += content.CalendarDays[day].Data.Rewards.Where(r => r.Type == RewardType.Gems).Sum(r => r.Count);
        gems += 2 * content.DailyChest.Offer.Content.Where(r => r.Type == RewardType.Gems).Sum(r => r.Count);

        Assert.True(gems >= Runetap.Game.Abilities.RunestonesWindow.DoublingPrice);
    }

    [Fact]
    public void A_calendar_whose_rows_skip_a_number_is_refused_naming_its_file()
    {
        string root = Path.Combine(Path.GetTempPath(), "runetap-calendar-" + Guid.NewGuid().ToString("N"));
        string folder = Path.Combine(root, "Purchase", "Configs", "FreeCalendar");
        Directory.CreateDirectory(folder);
        try
        {
            // The sixth file jumps from row 2 to row 4, so the error must name Day06.json and row
            // 4.
            int[] lines = [1, 1, 1, 2, 2, 4];
            for (int i = 0; i < lines.Length; i++)
                File.WriteAllText(Path.Combine(folder, $"Day{i + 1:00}.json"), $"{{ \"Day\": {i + 1}, \"Line\": {lines[i]}, \"Size\": 1 }}");

            var error = Assert.Throws<InvalidDataException>(() => FreeCalendarDays.Load(new ContentConfigLoader(new Engine.Content.ContentStore(root))));

            Assert.Contains("Day06.json", error.Message);
            Assert.Contains("row 4", error.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}

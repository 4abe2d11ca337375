using Runetap.Engine.Content;
using Runetap.Game.Startup;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Progression;

public sealed class ContentPriceTests
{
    // Coins, orbs and stones are spent by their whole part only, so a price under 1 would be free.
    [Fact]
    public void Every_price_paid_in_coins_orbs_or_stones_starts_at_one_or_more_and_never_falls()
    {
        var configs = new ContentConfigLoader(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        var prices = new List<(string Name, double Price, double Growth, double Neutral)>();
        foreach (var c in configs.LoadAll<SkillConfigData>(SkillConfig.Path)) prices.Add(($"skill {c.Id}", c.Price, c.CoefPrice, 1));
        foreach (var c in configs.LoadAll<SpellConfigData>(SpellConfig.Path)) prices.Add(($"spell {c.Id}", c.Price, c.CoefPrice, 1));
        foreach (var c in configs.LoadAll<RelicConfigData>(RelicConfig.Path)) prices.Add(($"relic {c.Id}", c.Price, c.CoefPrice, 1));
        // Rune levels grow by a sum, not a factor.
        foreach (var c in configs.LoadAll<RuneConfigData>(RuneConfig.Path)) prices.Add(($"rune {c.Id}", c.Price, c.CoefPrice, 0));

        Assert.True(prices.Count > 0);
        Assert.All(prices, p =>
        {
            Assert.True(p.Price >= 1, $"{p.Name} costs {p.Price}");
            Assert.True(p.Growth >= p.Neutral, $"{p.Name} gets cheaper per level ({p.Growth})");
        });
    }
}

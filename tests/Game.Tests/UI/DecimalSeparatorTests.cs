using Runetap.Game.UI.Gear;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>Numbers written straight into a label follow the language's decimal separator, as the purse's do.</summary>
public sealed class DecimalSeparatorTests
{
    [Fact]
    public void The_offline_payout_is_written_with_the_languages_separator()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        f.Screen.Open(GearView.OfflineEarningsName);
        f.Settle();
        var window = f.Scene.Gear!.OfflineEarnings;

        window.Open(new OfflinePayout(600, 36_390_000_000_000, 35));

        Assert.Equal("36,39T", window.CoinsText.Value);
    }

    [Fact]
    public void The_relic_opening_price_is_written_again_when_the_language_changes()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        f.GameInfo.Currency.ChaosOrbs.Add(10_000);
        f.Screen.Menu.ButtonOf("Relics").Click();
        f.Settle();
        var panel = f.Scene.Relics!.OpeningPanel;
        // 200, 336, 564.48, 948.33: the fifth costs over a thousand and shows its decimals.
        for (int i = 0; i < 4; i++) panel.Open();

        Assert.Equal("1,59K", panel.PriceText.Value);
        f.Localization.SetLanguage(SystemLanguage.English);
        Assert.Equal("1.59K", panel.PriceText.Value);
    }
}

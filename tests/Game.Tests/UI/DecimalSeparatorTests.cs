/*
 * Checks three labels that format numbers themselves: the offline payout, the relic opening price
 * and an equipment bonus. Each test starts the game in Russian, brings a label to a number with
 * decimals and expects a comma. The relic and equipment tests then switch to English and read the
 * label again without stepping a frame, so the rewrite has to come from the language change
 * itself.
 */
using Runetap.Game.Gear;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Data.Enums;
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
        f.Screen.Open(Runetap.Game.Offline.OfflineEarningsView.WindowName);
        f.Settle();
        var window = f.Scene.OfflineEarnings!.Window;

        // 36,390,000,000,000 is 36.39 trillion, hence "36,39T" below.
        window.Open(new OfflinePayout(600, 36_390_000_000_000, 35));

        Assert.Equal("36,39T", window.CoinsText.Value);
    }

    [Fact]
    public void The_relic_opening_price_is_written_again_when_the_language_changes()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        f.GameInfo.Currency.ChaosOrbs.Add(10_000);
        f.Screen.Menu.ButtonOf(MenuPlace.Relics).Click();
        f.Settle();
        var panel = f.Scene.Relics!.OpeningPanel;
        // 200, 336, 564.48, 948.33: the fifth costs over a thousand and shows its decimals.
        for (int i = 0; i < 4; i++) panel.Open();

        Assert.Equal("1,59K", panel.PriceText.Value);
        f.Localization.SetLanguage(SystemLanguage.English);
        Assert.Equal("1.59K", panel.PriceText.Value);
    }

    [Fact]
    public void An_equipment_bonus_with_decimals_is_written_with_the_languages_separator()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        var equipment = f.GameInfo.Equipment;
        // The index is kept because the view's rows are read by the same position further down.
        int index = equipment.Ordered.ToList().FindIndex(p => p.Bonuses.Any(b => b.Data.Type == BonusType.BossTimer));
        var piece = equipment.Ordered[index];
        while (f.Level.MainLevel.MaximumValue.Value < piece.Config.UnlockLevel) f.Level.MainLevel.Complete();
        var bonus = piece.Bonuses.First(b => b.Data.Type == BonusType.BossTimer);
        while (bonus.Booster.Value == Math.Floor(bonus.Booster.Value)) piece.Upgrade(1);

        f.Scene.Gear!.Open(GearView.EquipmentName);
        f.Step();
        var row = f.Scene.Gear.Gear.EquipmentItems[index];
        string all = row.DamageText.Value + "\n" + row.BonusText.Value;

        // ValueText gives the number with a point; the Russian label must hold the same digits
        // with a comma.
        Assert.Contains("Бой с боссом дольше на " + EquipmentItem.ValueText(BonusType.BossTimer, bonus.Booster.Value).Replace('.', ',') + " с", all);
        f.Localization.SetLanguage(SystemLanguage.English);
        Assert.Contains("last " + EquipmentItem.ValueText(BonusType.BossTimer, bonus.Booster.Value) + " s", row.DamageText.Value + "\n" + row.BonusText.Value);
    }
}

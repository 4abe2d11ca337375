using Runetap.Game.Shop;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Currency;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Shop;

[Collection(ScreenCollection.Name)]
public sealed class ShopSceneTests
{
    private static ShopView Shop(GameSceneFixture f) => f.Scene.Shop!;

    [Fact]
    public void A_daily_offer_taken_in_the_shop_grants_once_and_leaves_the_shop()
    {
        using var f = new GameSceneFixture();
        var offer = f.GameInfo.PromoOffers.DailyOffers[0];
        int gemLines = 0;
        foreach (var line in offer.Config.OfferData.Content)
            gemLines += line.Type == RewardType.Gems ? (int)line.Count : 0;
        int gems = f.GameInfo.Currency.Gems.Value;

        f.Click("Shop");
        f.Settle();
        Assert.True(Shop(f).Shop.IsOpen);
        f.Click("ShopTab2");
        f.Settle();
        f.Click("TakeOffer0");
        f.Settle();

        Assert.True(offer.IsPurchased);
        Assert.Equal(gems + gemLines, f.GameInfo.Currency.Gems.Value);
        Assert.True(Shop(f).Purchased.IsOpen);
        Assert.False(f.Find("Promo0").ActiveSelf);

        // A second press (the item's take called again, or the offer window) grants nothing more.
        f.Find("Promo0").GetComponent<PromoOfferShopItem>()!.Take();
        Shop(f).Offer.Open(offer);
        Shop(f).Offer.Take();
        Assert.Equal(gems + gemLines, f.GameInfo.Currency.Gems.Value);
    }

    private static ITempOffer CoinOffer(GameSceneFixture f)
    {
        var offers = f.GameInfo.PromoOffers;
        foreach (TempOfferCollection collection in new TempOfferCollection[] { offers.DailyOffers, offers.WeeklyOffers, offers.MonthlyOffers })
        {
            foreach (var offer in collection)
            {
                if (offer.Config.OfferData.Content.Exists(static l => l.Type == RewardType.Coins))
                    return offer;
            }
        }
        throw new InvalidOperationException("No offer pays coins.");
    }

    [Fact]
    public void An_open_offer_follows_the_climbing_coin_profit_and_pays_exactly_what_it_shows()
    {
        using var f = new GameSceneFixture();
        var offer = CoinOffer(f);
        var window = Shop(f).Offer;
        window.Open(offer);
        f.Settle();
        int coinLine = offer.Config.OfferData.Content.FindIndex(static l => l.Type == RewardType.Coins);
        var slot = window.Slots[coinLine];
        string before = slot.Description.Text.Value;
        double shownBefore = slot.Reward;

        // The player grows stronger while the offer shows.
        f.GameInfo.Skills.GetItem(1)!.Upgrade(25);
        f.Step();

        Assert.True(slot.Reward > shownBefore);
        Assert.NotEqual(before, slot.Description.Text.Value);
        Assert.Equal(RewardOfferItem.AmountText(RewardType.Coins, slot.Reward), slot.Description.Text.Value.Split(' ')[0].Trim());
        double coins = f.GameInfo.Currency.Coins.Value;
        double shown = 0;
        foreach (var line in window.Slots)
            shown += line.Node.ActiveSelf && line.Type == RewardType.Coins ? line.Reward : 0;
        // Taken straight away: the heroes' kills during a click's frames would pay coins of their own.
        window.Take();

        Assert.Equal(coins + shown, f.GameInfo.Currency.Coins.Value, 6);
        Assert.True(offer.IsPurchased);
    }

    [Fact]
    public void A_gem_purchase_short_of_gems_opens_the_gem_pack_window_and_grants_nothing()
    {
        using var f = new GameSceneFixture();
        var gems = (IntCurrency)f.GameInfo.Currency.Gems;
        gems.Value = 5;
        double coins = f.GameInfo.Currency.Coins.Value;

        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab4");
        f.Settle();
        f.Click("Set2Item1Buy");
        f.Settle();

        Assert.Equal(5, gems.Value);
        Assert.Equal(coins, f.GameInfo.Currency.Coins.Value);
        var packs = Shop(f).NotEnough;
        Assert.True(packs.IsOpen);
        Assert.Equal(RewardType.Gems, packs.Line!.Type);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_store_the_gem_pack_window_leads_to_free_gems_the_calendar_when_due_else_the_offers(bool calendarDue)
    {
        using var f = new GameSceneFixture();
        if (calendarDue)
            f.Time.Advance(TimeSpan.FromMinutes(21));
        var gems = (IntCurrency)f.GameInfo.Currency.Gems;
        gems.Value = 5;
        f.Screen.Open(ShopView.SetTabPrefix + "2");
        f.Settle();
        f.Click("Set2Item1Buy");
        f.Settle();

        var packs = Shop(f).NotEnough;
        Assert.True(packs.IsOpen);
        Assert.True(f.Find("GemPackTake").GetComponent<Engine.Ui.Button>()!.Interactable);
        Assert.Equal(NotEnoughOfferWindow.FreeGemsButtonKey, f.Find("GemPackTake").FindDeep("Caption")!.GetComponent<Runetap.Game.UI.Common.LocalizedText>()!.Key);
        Assert.Equal(NotEnoughOfferWindow.FreeGemsTextKey, packs.Description.Key);
        f.Click("GemPackTake");
        f.Settle();

        Assert.False(packs.IsOpen);
        Assert.Equal(5, gems.Value);
        Assert.Equal(calendarDue, Shop(f).Calendar.IsOpen);
        if (!calendarDue)
        {
            Assert.True(Shop(f).Shop.IsOpen);
            Assert.Equal(ShopWindow.OffersTab, Shop(f).Shop.Tab);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_selected_tab_is_lit_and_the_desktop_shop_has_no_special_tab_and_opens_on_the_offers(int tab)
    {
        using var f = new GameSceneFixture();
        var shop = Shop(f).Shop;
        f.Click("Shop");
        f.Settle();
        Assert.False(f.Find("ShopTab1").ActiveSelf);
        Assert.Equal(ShopWindow.OffersTab, shop.Tab);
        // The tabs that stay share the row.
        var offers = shop.Tabs[ShopWindow.OffersTab].RectTransform;
        var last = shop.Tabs[^1].RectTransform;
        Assert.Equal(0f, offers.AnchoredPosition.X);
        Assert.InRange(last.AnchoredPosition.X + last.Width, ShopWindow.TabsWidth - 4f, ShopWindow.TabsWidth);

        f.Click("ShopTab" + tab);
        f.Settle();

        Assert.Equal(tab - 1, shop.Tab);
        Assert.True(f.Find("ShopPage" + tab).ActiveSelf);
        for (int i = 0; i < shop.Tabs.Length; i++)
        {
            var face = (Engine.Ui.Image)shop.Tabs[i].TargetGraphic!;
            bool selected = i == tab - 1;
            Assert.Equal(selected, shop.IsSelected(i));
            Assert.Equal(selected ? ShopWindow.SelectedTabColor : ShopWindow.TabColor, face.Color);
            Assert.Equal(selected ? ShopWindow.SelectedTabEdge : ShopWindow.TabEdge, face.OutlineColor);
        }

        // Closed and opened again, it shows the same tab, still lit.
        shop.Close();
        f.Settle();
        f.Click("Shop");
        f.Settle();
        Assert.Equal(tab - 1, shop.Tab);
        Assert.Equal(ShopWindow.SelectedTabColor, ((Engine.Ui.Image)shop.Tabs[tab - 1].TargetGraphic!).Color);
    }

    [Fact]
    public void The_daily_chest_grants_once_for_a_free_press_in_the_ad_free_state()
    {
        using var f = new GameSceneFixture();
        f.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        int gems = f.GameInfo.Currency.Gems.Value;

        Assert.True(f.Screen.Open(ShopView.DailyChestName));
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();
        int after = f.GameInfo.Currency.Gems.Value;
        Assert.True(after > gems);
        Assert.False(f.GameInfo.FreeDailyChest.IsAvailable);

        f.Screen.Open(ShopView.DailyChestName);
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();
        Assert.Equal(after, f.GameInfo.Currency.Gems.Value);
    }

    [Fact]
    public void The_calendar_claims_once_when_due_and_again_only_480_minutes_later()
    {
        using var f = new GameSceneFixture();
        f.Time.Advance(TimeSpan.FromMinutes(21));
        f.Step();
        Assert.True(f.Find("CalendarButton").ActiveSelf);
        int gems = f.GameInfo.Currency.Gems.Value;

        f.Click("CalendarButton");
        f.Settle();
        var calendar = Shop(f).Calendar;
        calendar.ReciveReward();
        calendar.ReciveReward();

        Assert.Equal(1, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.True(f.GameInfo.Currency.Gems.Value > gems);
        int afterFirst = f.GameInfo.Currency.Gems.Value;
        f.Time.Advance(TimeSpan.FromMinutes(479));
        calendar.ReciveReward();
        Assert.Equal(afterFirst, f.GameInfo.Currency.Gems.Value);
        f.Time.Advance(TimeSpan.FromMinutes(2));
        calendar.ReciveReward();
        Assert.Equal(2, f.GameInfo.FreeCalendar.DaysReceived);
    }

    [Fact]
    public void After_the_last_day_the_calendar_offers_day_one_again_and_the_total_goes_on()
    {
        using var f = new GameSceneFixture();
        f.Screen.Open(ShopView.CalendarName);
        f.Settle();
        var calendar = Shop(f).Calendar;
        int days = Shop(f).Content.CalendarDays.Count;

        for (int day = 1; day <= days; day++)
        {
            f.Time.Advance(TimeSpan.FromMinutes(481));
            calendar.ReciveReward();
        }

        Assert.Equal(0, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.Equal(days, f.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.All(calendar.ClaimedMarks, static mark => Assert.False(mark.ActiveSelf));
        f.Time.Advance(TimeSpan.FromMinutes(481));
        calendar.ReciveReward();
        Assert.Equal(1, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.True(calendar.ClaimedMarks[0].ActiveSelf);
    }

    [Fact]
    public void Daily_offers_first_shown_after_local_midnight_hide_and_their_section_with_them()
    {
        using var f = new GameSceneFixture();
        var now = f.Time.GetLocalNow().DateTime;
        f.Time.Advance(now.Date.AddDays(1) - now + TimeSpan.FromMinutes(1));

        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab2");
        f.Settle();

        Assert.False(f.Find("Promo0").ActiveSelf);
        Assert.False(f.Find("Promo1").ActiveSelf);
        Assert.False(f.Find("daily.offers").ActiveSelf);
        // The weekly offer's period runs on.
        Assert.True(f.Find("weekly.offers").ActiveSelf);
    }

    [Fact]
    public void The_first_start_of_a_new_day_shows_the_offline_window_then_the_offer_of_the_day()
    {
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        string folder;
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            for (int stage = 1; stage < 6; stage++) first.Level.MainLevel.Complete();
            first.Step();
            Assert.False(Shop(first).Offer.IsOpen);
        }

        time.Advance(TimeSpan.FromHours(20));
        using var f = new GameSceneFixture(folder: folder, time: time);
        f.Settle();
        var offline = f.Scene.OfflineEarnings!.Window;
        Assert.True(offline.IsOpen);
        Assert.False(Shop(f).Offer.IsOpen);

        f.Click("OfflineCollect");
        f.Settle();
        Assert.False(offline.IsOpen);
        Assert.True(Shop(f).Offer.IsOpen);
        Assert.Same(Shop(f).OfferOfTheDay.TempOffer, Shop(f).Offer.Offer);
    }
}

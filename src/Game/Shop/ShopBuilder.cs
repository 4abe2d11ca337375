/*
 * Builds the node tree of the shop sheet, its dialogs and the main-screen offer buttons, and wires
 * them together. Build runs once from top to bottom, and its order matters: a window that another
 * one opens must exist first, and later dialogs draw over earlier ones. The private methods each
 * lay out one window in fixed pixel coordinates, mostly with ShopRows, and return the window
 * component holding its controls. Build then adds the checker and offer components to a separate
 * logic node, gathers everything into a ShopView and registers each of its window names with the
 * main screen.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.Offline;
using Runetap.Game.Skills;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Shop;

/// <summary>
/// Adds the shop sheet of the menu's Shop place, the offer, purchased-offer and gem-pack windows, the calendar,
/// both chests, the offer of the day and the start-up pop-up queue.
/// </summary>
public static class ShopBuilder
{
    /// <summary>
    /// Names the node that holds the logic components; the sheet itself is named "ShopWindow" in
    /// ShopSheet.
    /// </summary>
    public const string NodeName = "Shop";
    public const float SheetTop = 300f;

    private static readonly Rgba TabColor = Rgba.FromHex(0x3B2A66);

    /// <summary>
    /// Needs a main screen whose SheetLayer already has a parent, since the side buttons are placed
    /// beside that layer. The content decides how many set tabs and calendar cells are made, so a
    /// later change to it does not reach the built nodes.
    /// </summary>
    public static ShopView Build(Node root, PromoOffers promoOffers, ShopContent content, ScreenResources resources, MainScreenView main, OfflineEarningsPrompt offline)
    {
        var sprites = ShopRows.Sprites(resources);
        // Built first because both the offer window and the shop sheet take it, to show what was
        // just granted.
        var purchased = PurchasedWindow(main.DialogLayer, resources);
        var offer = OfferDialog(main.DialogLayer, resources, purchased, sprites);
        var shop = ShopSheet(promoOffers, content, resources, main, offer, purchased);
        main.Menu.Bind(MenuPlace.Shop, shop);
        var notEnough = NotEnoughDialog(main.DialogLayer, resources, sprites);

        // The reward window opens over the calendar, so it is built after it.
        var calendar = CalendarDialog(main.DialogLayer, content, resources, sprites);
        var calendarReward = CalendarRewardDialog(main.DialogLayer, resources);
        // The calendar can only be given its reward window now, as that one is created after it.
        calendar.Init(calendarReward);
        var dailyChest = DailyChestDialog(main.DialogLayer, resources, sprites);
        var coinChest = CoinChestDialog(main.DialogLayer, resources);

        // The main-screen buttons draw under the sheets and the dialogs.
        var buttons = UiKit.Fill(main.SheetLayer.Parent!, "OfferButtons").Node;
        // Moving the group to the sheet layer's own index pushes that layer one place up. With the
        // sheet layer at index 2, the buttons take 2 and the sheets move to 3, and so are drawn
        // later.
        buttons.SetSiblingIndex(IndexOf(main.SheetLayer));
        var calendarButton = SideButton(buttons, "CalendarButton", 0, OfferIcons.Calendar, resources);
        var chestButton = SideButton(buttons, "DailyChestButton", 1, OfferIcons.Chest, resources);
        var coinChestButton = SideButton(buttons, "CoinChestButton", 2, OfferIcons.CoinChest, resources);
        var presentor = SideButton(buttons, "OfferOfTheDay", 3, OfferIcons.Bundle, resources);
        // The label is 156 wide on a button of 116, so the offset of -20 centres it with 20 over
        // on either side.
        var presentorCountdown = UiKit.Label(UiKit.At(presentor.Node, "Countdown", -20f, 116f, 156f, 40f), 28f, UiColors.Gold);
        // These three buttons start hidden, and each is handed below to the component that manages
        // it. The offer of the day button is left active here and goes to DailyOfferMaker.
        chestButton.Node.SetActive(false);
        coinChestButton.Node.SetActive(false);
        calendarButton.Node.SetActive(false);

        // The logic components sit on their own node under root, not on the windows, so closing a
        // window does not switch them off.
        var logic = root.AddChild(NodeName);
        logic.AddComponent(new NotEnoughOfferSelector { Window = notEnough });
        logic.AddComponent(new FreeCalendarChecker { Button = calendarButton, Window = calendar });
        var chestChecker = logic.AddComponent(new FreeDailyChestOfferChecker { Button = chestButton, Window = dailyChest });
        var coinActivator = logic.AddComponent(new CoinChestOfferActivator { Button = coinChestButton, Window = coinChest });
        var maker = logic.AddComponent(new DailyOfferMaker
        {
            OfferWindow = offer,
            PresentorButton = presentor,
            PresentorIcon = presentor.Node.Find("Icon")!.GetComponent<Image>()!,
            PresentorCountdown = presentorCountdown,
            Sprites = sprites,
        });
        // Time away is offered first, then the offer of the day.
        logic.AddComponent(new StartingOfferCreator { Makers = [offline, maker] });

        var view = new ShopView(shop, offer, purchased, notEnough, calendar, calendarReward, dailyChest, coinChest, chestChecker, coinActivator, maker, content, logic);
        foreach (var name in ShopView.WindowNames)
        {
            string window = name;
            // The same string is the registered key and the argument to ShopView.Open. A name
            // added to WindowNames therefore also needs a case there, or it opens nothing.
            main.Windows.Register(window, () => view.Open(window));
        }
        return view;
    }

    /// <summary>
    /// Scans the parent's children for the node and needs a node that has a parent. If the node is
    /// not among them, the result is the child count, one past the last index.
    /// </summary>
    private static int IndexOf(Node node)
    {
        var siblings = node.Parent!.Children;
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == node)
                return i;
        }
        return siblings.Count;
    }

    /// <summary>
    /// Slots stack along the right edge in steps of 170 from offset 300: slot 0 is at 300 and slot
    /// 3 at 810. A button is 116 high, which leaves 54 between neighbours, so two buttons must not
    /// share a slot.
    /// </summary>
    private static Button SideButton(Node parent, string name, int slot, string icon, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(parent, name, r => r.Place(new Vector2(1f, 0f), new Vector2(116f, 116f), new Vector2(-24f, 300f + slot * 170f), new Vector2(1f, 0f)),
            UiColors.Panel, 30f, UiColors.PanelEdge, shadow: false);
        // Build finds this child by the name "Icon" to hand its image to DailyOfferMaker. Renaming
        // it here alone makes that lookup yield null.
        UiKit.Picture(UiKit.Fill(button.Node, "Icon", 8f, 8f, 8f, 8f), resources.Sprite(icon));
        return button;
    }

    /// <summary>
    /// Tabs and pages run in parallel: index 0 is special, 1 the temporary offers, and set number s
    /// in the content's order has index s + 2. ShopView.Open and SetTab rely on the same numbering,
    /// so a new fixed tab must be added in both places.
    /// </summary>
    private static ShopWindow ShopSheet(PromoOffers promoOffers, ShopContent content, ScreenResources resources, MainScreenView main, OfferWindow offer, PurchasedOfferWindow purchased)
    {
        var shell = MainScreenBuilder.Sheet(main, "ShopWindow", "shop.title", resources, SheetTop);
        var body = shell.Body.Node;
        var tabKeys = new List<string> { "shop.tab.special", "shop.tab.offers" };
        foreach (var set in content.Sets)
            tabKeys.Add(set.Name);
        // Shares 1020 pixels among the tabs with gaps of 10. Two sets make four tabs: (1020 - 30)
        // / 4 = 247.5, so they start at 0, 257, 515 and 772 after the cast to int, each 247 wide.
        float tabWidth = (1020f - 10f * (tabKeys.Count - 1)) / tabKeys.Count;
        var tabs = new Button[tabKeys.Count];
        var pages = new Node[tabKeys.Count];
        for (int i = 0; i < tabKeys.Count; i++)
        {
            (tabs[i], _, _) = UiKit.TextButton(body, "ShopTab" + (i + 1), new Rect((int)(i * (tabWidth + 10f)), 0, (int)tabWidth, 84), tabKeys[i], TabColor, UiColors.PanelEdge, 32f);
            // The page begins at 96, which clears the tab's 84 and leaves 12 between them. No page
            // is hidden here; ShopWindow.ShowTab does that when the sheet is enabled.
            pages[i] = UiKit.Fill(body, "ShopPage" + (i + 1), 0f, 96f, 0f, 0f).Node;
        }

        var promoItems = new List<PromoOfferShopItem>();
        var promoSections = new List<Node>();
        var singles = new List<SingleOfferShopItem>();

        var (_, special) = SkillScreens.ScrollList(pages[0], "List", 12f);
        var specialSection = ShopRows.Section(special.Node, "SpecialOffers", "special.offers", resources);
        var noAds = ShopRows.NoAds(specialSection, resources);

        var (_, offers) = SkillScreens.ScrollList(pages[1], "List", 12f);
        foreach (TempOfferCollection collection in new TempOfferCollection[] { promoOffers.DailyOffers, promoOffers.WeeklyOffers, promoOffers.MonthlyOffers })
        {
            // A collection that is bought out gets no section at all, so no heading is left
            // standing over an empty list.
            if (collection.AllPurchased())
                continue;
            var section = ShopRows.Section(offers.Node, collection.Name, collection.Name, resources);
            promoSections.Add(section);
            foreach (var item in collection)
            {
                // Bought offers are skipped, and the row index is the number of rows made so far
                // across all three collections. If the daily offers give two rows, the first
                // weekly one is "Promo2", which keeps row and button names unique on the page.
                if (!item.IsPurchased)
                    promoItems.Add(ShopRows.Promo(section, promoItems.Count, item, resources));
            }
        }
        // Decided once, while building. When the last section disappears later through a purchase,
        // this text is not added.
        if (promoSections.Count == 0)
            UiKit.Localized(UiKit.At(pages[1], "Empty", 0f, 40f, 1020f, 80f), "shop.offers.empty", 40f, UiColors.TextMuted);

        // Each set fills its own page, two places after its index because of the two fixed tabs.
        // These sections stay out of promoSections, so ShopWindow does not hide them when their
        // items are bought.
        for (int s = 0; s < content.Sets.Count; s++)
        {
            var set = content.Sets[s];
            var (_, list) = SkillScreens.ScrollList(pages[s + 2], "List", 12f);
            var section = ShopRows.Section(list.Node, "Set" + set.Id, set.Name, resources);
            // Item names combine the set's id with a position counted from 1, such as "Set2Item1".
            // The set's currency picks the row type for all its items: Donate gives gem-priced
            // rows, any other value the kind with a plain take button.
            for (int i = 0; i < set.Content.Count; i++)
                singles.Add(ShopRows.Single(section, $"Set{set.Id}Item{i + 1}", set.Content[i], set.CurrencyType == CurrencyType.Donate, resources));
        }

        // The initializer fills every property before AddComponent runs, so OnEnable finds the
        // arrays complete however early it is called.
        return shell.Root.AddComponent(new ShopWindow
        {
            Tabs = tabs,
            Pages = pages,
            PromoItems = [.. promoItems],
            PromoSections = [.. promoSections],
            SingleItems = [.. singles],
            DisableAds = noAds,
            SpecialSection = specialSection,
            OfferWindow = offer,
            PurchasedWindow = purchased,
        });
    }

    /// <summary>
    /// Stacks reward rows 76 high in steps of 86, so 10 stays free between them. Four rows from 210
    /// end at 210 + 3 * 86 + 76 = 544, inside the purchased window's 600. Check that sum against
    /// the panel height or the button below before raising a count.
    /// </summary>
    private static RewardOfferItem[] Slots(Node panel, int count, int top, ScreenResources resources, int left = 100, int width = 720)
    {
        var slots = new RewardOfferItem[count];
        for (int i = 0; i < count; i++)
            slots[i] = ShopRows.Line(panel, "Slot" + i, new Rect(left, top + i * 86, width, 76), resources, 38f);
        return slots;
    }

    // Two columns of narrow rows in the room of three wide ones, filled row by row.
    private static RewardOfferItem[] SmallSlots(Node panel, int rows, int top, ScreenResources resources)
    {
        // The remainder of i / 2 gives the column and the quotient the row. Slot 5 lands in column
        // 1 of row 2, at x = 40 + 430 = 470 and y = top + 144. The right column ends at 880, which
        // mirrors the left margin of 40 in a panel 920 wide.
        var slots = new RewardOfferItem[2 * rows];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = ShopRows.Line(panel, "SmallSlot" + i, new Rect(40 + i % 2 * 430, top + i / 2 * 72, 410, 64), resources, 32f);
        return slots;
    }

    private static PurchasedOfferWindow PurchasedWindow(Node dialogs, ScreenResources resources)
    {
        var frame = AbilityFrames.Centered(dialogs, "PurchasedOfferWindow", new Rect(80, 560, 920, 600), "shop.purchased.title", resources.Pictures, resources.Bold);
        var title = UiKit.Caption(frame.Panel, "Name", new Rect(60, 130, 800, 60), "", 44f, UiColors.Gold);
        // Four slots match the four of the offer window, so both can list the same number of
        // rewards.
        return frame.Root.AddComponent(new PurchasedOfferWindow { Title = title, Slots = Slots(frame.Panel, 4, 210, resources) });
    }

    /// <summary>
    /// The icon, the title and the slots start empty and are handed to the component together with
    /// the sprite lookup, because they depend on the offer that is opened. The four slots end at
    /// 734, clear of the take button at 800.
    /// </summary>
    private static OfferWindow OfferDialog(Node dialogs, ScreenResources resources, PurchasedOfferWindow purchased, Func<string, Sprite?> sprites)
    {
        var frame = AbilityFrames.Centered(dialogs, "OfferWindow", new Rect(80, 420, 920, 1000), "shop.offer.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        var icon = UiKit.Picture(p, "Icon", new Rect(370, 130, 180, 180), null);
        var title = UiKit.Caption(p, "Name", new Rect(60, 320, 800, 60), "", 48f, UiColors.Gold);
        var slots = Slots(p, 4, 400, resources);
        var (take, _, _) = UiKit.TextButton(p, "OfferTake", new Rect(270, 800, 380, 130), "shop.take", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        return frame.Root.AddComponent(new OfferWindow { Icon = icon, Title = title, Slots = slots, TakeButton = take, Purchased = purchased, Sprites = sprites });
    }

    private static NotEnoughOfferWindow NotEnoughDialog(Node dialogs, ScreenResources resources, Func<string, Sprite?> sprites)
    {
        var frame = AbilityFrames.Centered(dialogs, "NotEnoughOfferWindow", new Rect(80, 560, 920, 760), "shop.not_enough.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        var icon = UiKit.Picture(p, "Icon", new Rect(370, 140, 180, 180), null);
        var description = UiKit.Caption(p, "Description", new Rect(60, 340, 800, 120), "", 42f, UiColors.Text, wrap: true);
        // The caption is kept along with the button, so the window can replace the
        // "shop.unavailable" text it starts with.
        var (take, _, caption) = UiKit.TextButton(p, "GemPackTake", new Rect(270, 520, 380, 130), "shop.unavailable", UiColors.Buy, AbilityColors.BuyEdge, 40f);
        return frame.Root.AddComponent(new NotEnoughOfferWindow { Icon = icon, Description = description, TakeButton = take, TakeCaption = caption, Sprites = sprites });
    }

    /// <summary>
    /// Puts an AdButton component on the button's own node and returns that, so a window deals with
    /// the AdButton and not with the raw button. Shared by the calendar reward and both chests.
    /// </summary>
    private static AdButton Ad(Node panel, string name, Rect rect)
    {
        var (button, _, caption) = UiKit.TextButton(panel, name, rect, "shop.ad.watch", Rgba.FromHex(0x2F8F5A), AbilityColors.BuyEdge, 40f);
        return button.Node.AddComponent(new AdButton { Button = button, Caption = caption });
    }

    private static FreeCalendarRewardWindow CalendarRewardDialog(Node dialogs, ScreenResources resources)
    {
        var frame = AbilityFrames.Centered(dialogs, "FreeCalendarRewardWindow", new Rect(80, 560, 920, 700), "calendar.reward.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        var day = UiKit.Caption(p, "Day", new Rect(60, 130, 800, 60), "calendar.reward.day", 44f, UiColors.Gold);
        // Three slots from 210 end at 458, which leaves 42 above the ad button at 500.
        var slots = Slots(p, 3, 210, resources);
        var ad = Ad(p, "CalendarRewardAd", new Rect(220, 500, 480, 130));
        return frame.Root.AddComponent(new FreeCalendarRewardWindow { DayText = day, Slots = slots, AdButton = ad });
    }

    /// <summary>
    /// Lays the days out in rows by their Line, counted from 1, and sizes the window to the number
    /// of rows. A day with a Line below 1 gets no cell, and its entry in the marks stays null.
    /// </summary>
    private static FreeCalendarWindow CalendarDialog(Node dialogs, ShopContent content, ScreenResources resources, Func<string, Sprite?> sprites)
    {
        var days = content.CalendarDays.All;
        // Indexed by Day - 1, so the days must be numbered from 1 to the count without gaps or
        // repeats. A number beyond the count throws, and a repeated one overwrites a mark and
        // leaves another entry null.
        var marks = new Node[days.Count];
        int rows = 0;
        foreach (var day in days)
            rows = Math.Max(rows, day.Data.Line);
        // Adds up the header (130), the rows (210 for a cell and 16 for the gap), a space of 20
        // and the claim part (320). Four rows give 1374, which is centred in 1920 at top 273. Six
        // rows give 1826, where the minimum top of 120 takes over from the centred 47.
        int height = 130 + rows * 226 + 20 + 320;
        var frame = AbilityFrames.Centered(dialogs, "FreeCalendarWindow", new Rect(40, Math.Max(120, (1920 - height) / 2), 1000, height), "calendar.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        for (int row = 1; row <= rows; row++)
        {
            var inRow = new List<FreeCalendarConfig>();
            foreach (var day in days)
            {
                if (day.Data.Line == row)
                    inRow.Add(day);
            }
            // Counts the row's width in cells. A day of Size 2 counts twice, and a Size of 0 or
            // less counts as 1, the same rule as for the cell width below.
            int units = 0;
            foreach (var day in inRow)
                units += Math.Max(1, day.Data.Size);
            const int cell = 210, gap = 16;
            // Centres the row in the 1000 wide panel. Sizes 1, 1 and 2 make 4 units, 4 * 210 + 3 *
            // 16 = 888 wide, so x starts at 56. Five units would need 1114 and run over both
            // edges.
            int x = (1000 - (units * cell + (units - 1) * gap)) / 2;
            foreach (var day in inRow)
            {
                var d = day.Data;
                // A wide cell also covers the gaps it spans, so Size 2 is 2 * 210 + 16 = 436 and
                // lines up with two single cells in another row.
                int width = Math.Max(1, d.Size) * cell + (Math.Max(1, d.Size) - 1) * gap;
                var cellNode = UiKit.Panel(p, "Day" + d.Day, new Rect(x, 130 + (row - 1) * 226, width, 210), UiColors.Row, 24f, UiColors.RowEdge).Node;
                bool titled = d.Name.Length > 0;
                // A named day moves its number into the left corner to make room for the title,
                // while an unnamed one centres it over the whole cell.
                UiKit.Label(cellNode, "Number", titled ? new Rect(14, 6, 60, 44) : new Rect(0, 6, width, 44), 32f, UiColors.TextMuted, titled ? TextAlign.Left : TextAlign.Center)
                    .Value = d.Day.ToString(System.Globalization.CultureInfo.InvariantCulture);
                UiKit.Picture(cellNode, "Icon", new Rect(width / 2 - 50, 50, 100, 100), sprites(d.SmallIcon));
                UiKit.Label(cellNode, "Count", new Rect(0, 152, width, 48), 36f, UiColors.Gold).SetFormat("×{0}", d.Count);
                if (titled)
                    UiKit.Caption(cellNode, "Title", new Rect(74, 6, width - 88, 44), d.Name, 32f, UiColors.Gold, TextAlign.Right);
                // Added last in the cell so that it draws over the icon and the count. Its node
                // goes to the window, which can then show or hide the mark for each day.
                var mark = UiKit.Picture(cellNode, "Claimed", new Rect(width - 80, 130, 70, 70), sprites(OfferIcons.Check)).Node;
                marks[d.Day - 1] = mark;
                x += width + gap;
            }
        }
        // Must repeat the sum used for the height: the area is 280 high, so 40 of the 320 reserved
        // there remain as the bottom margin.
        int claimTop = 130 + rows * 226 + 20;
        UiKit.Panel(p, "ClaimArea", new Rect(60, claimTop, 880, 280), UiColors.Well, 30f, UiColors.PanelEdge, shadow: false);
        var offered = UiKit.Picture(p, "OfferedIcon", new Rect(100, claimTop + 40, 200, 200), null);
        var count = UiKit.Label(p, "OfferedCount", new Rect(320, claimTop + 40, 260, 80), 56f, UiColors.Gold, TextAlign.Left);
        var countdown = UiKit.Label(p, "Countdown", new Rect(320, claimTop + 140, 260, 70), 44f, UiColors.TextMuted, TextAlign.Left);
        var (claim, _, _) = UiKit.TextButton(p, "CalendarClaim", new Rect(600, claimTop + 70, 300, 140), "calendar.claim", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        return frame.Root.AddComponent(new FreeCalendarWindow
        {
            ClaimedMarks = marks,
            OfferedIcon = offered,
            OfferedCount = count,
            ClaimButton = claim,
            CountdownText = countdown,
            Sprites = sprites,
        });
    }

    private static FreeOfferWindow DailyChestDialog(Node dialogs, ScreenResources resources, Func<string, Sprite?> sprites)
    {
        var frame = AbilityFrames.Centered(dialogs, "FreeOfferWindow", new Rect(80, 460, 920, 900), "chest.daily.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        var icon = UiKit.Picture(p, "Icon", new Rect(370, 130, 180, 180), null);
        var title = UiKit.Caption(p, "Name", new Rect(60, 320, 800, 60), "", 46f, UiColors.Gold);
        var slots = Slots(p, 3, 400, resources);
        // Both sets of slots start at 400 and overlap, so showing them together would draw rows
        // over each other. The three wide rows end at 648 and the four narrow ones at 680, both
        // above the ad button at 700.
        var small = SmallSlots(p, 4, 400, resources);
        var ad = Ad(p, "DailyChestAd", new Rect(220, 700, 480, 130));
        return frame.Root.AddComponent(new FreeOfferWindow { Icon = icon, Title = title, Slots = slots, SmallSlots = small, AdButton = ad, Sprites = sprites });
    }

    private static CoinChestOfferWindow CoinChestDialog(Node dialogs, ScreenResources resources)
    {
        var frame = AbilityFrames.Centered(dialogs, "CoinChestOfferWindow", new Rect(80, 560, 920, 700), "chest.coins.title", resources.Pictures, resources.Bold);
        var p = frame.Panel;
        // This chest's pictures are fixed, so they are resolved here and the window needs no
        // sprite lookup, only the reward label and the ad button.
        UiKit.Picture(p, "Icon", new Rect(370, 130, 180, 180), AbilityIcons.Get(resources.Pictures, OfferIcons.CoinChest));
        UiKit.Picture(p, "CoinIcon", new Rect(250, 340, 90, 90), AbilityIcons.Get(resources.Pictures, GameArt.Coin));
        var reward = UiKit.Label(p, "Reward", new Rect(360, 340, 400, 90), 60f, UiColors.Gold, TextAlign.Left);
        var ad = Ad(p, "CoinChestAd", new Rect(220, 500, 480, 130));
        return frame.Root.AddComponent(new CoinChestOfferWindow { RewardText = reward, AdButton = ad });
    }
}

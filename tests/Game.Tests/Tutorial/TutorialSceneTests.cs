/*
 * Plays the first-run tutorial in a full game scene, mostly by tapping buttons where they stand on
 * the screen, and watches which step is active and which menu places it shows. The long test walks
 * from the first tap to the first relic, across the scene reload that a prestige causes. Others
 * use SecondStart, which saves a prepared game in one fixture and opens it in another with the
 * tutorial on, to check where a returning player resumes. The rest cover the daily offer after the
 * tutorial and the task panel.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Tutorial;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.Tutorial;

/// <summary>The first-run tutorial in the game scene, played through the screen as a new player would.</summary>
public sealed class TutorialSceneTests
{
    /// <summary>
    /// The places that stay hidden even in the relics step and appear only when the tutorial is
    /// complete.
    /// </summary>
    private static readonly MenuPlace[] LaterPlaces = [MenuPlace.Runes, MenuPlace.Equipment, MenuPlace.Shop];

    private static Button Place(GameSceneFixture f, MenuPlace name) => f.Screen.Menu.ButtonOf(name);

    private static bool Shown(GameSceneFixture f, MenuPlace name) => Place(f, name).Node.ActiveSelf;

    /// <summary>
    /// A place can be shown and still refuse taps, which is how the tutorial holds a window open,
    /// so the two are checked separately.
    /// </summary>
    private static bool Usable(GameSceneFixture f, MenuPlace name) => Shown(f, name) && Place(f, name).Interactable;

    /// <summary>
    /// Null when no step is active; otherwise the type name, which can be compared with nameof.
    /// </summary>
    private static string? Leaf(GameSceneFixture f) => f.Scene.Tutorial!.Activator.CurrentLeaf()?.GetType().Name;

    /// <summary>
    /// Works only for a window whose animation is a WindowAnimation; another kind makes the cast
    /// throw.
    /// </summary>
    private static Button CloseOf(Window window) => ((WindowAnimation)window.WindowAnimation).CloseButton!;

    /// <summary>
    /// Taps the centre of the button's rectangle instead of calling its handler, then lets the
    /// screen settle so that the outcome can be checked at once.
    /// </summary>
    private static void Press(GameSceneFixture f, Button button)
    {
        f.Tap(button.RectTransform.WorldRect.Center);
        f.Settle();
    }

    [Fact]
    public void A_new_game_is_led_from_the_first_tap_to_the_first_relic_with_the_menu_revealed_on_the_way()
    {
        using var f = new GameSceneFixture(tutorial: true);
        // Collects the active step at eleven points; the whole sequence is compared at the end, so
        // a skipped or repeated step shows up in one place.
        var order = new List<string?>();
        var tutorial = f.Scene.Tutorial!;
        var skills = f.Screen.Skills;

        // At first everything the tutorial reveals is hidden; a hand taps the enemy until the first kill.
        order.Add(Leaf(f));
        Assert.All(BottomMenu.Layout, p => Assert.False(Shown(f, p.Place)));
        Assert.True(tutorial.Cursor.ActiveSelf);
        Assert.False(f.GameInfo.StateTutorial.IsTutorialCompleted);
        f.TapUntil(() => f.Level.WaveLevel.Value > 0);
        Assert.False(tutorial.Cursor.ActiveSelf);

        // Stage 2 and shows the skills place; the arrow points at it.
        order.Add(Leaf(f));
        // The stage is completed directly instead of fought for, and the step after it gives the
        // tutorial a frame to react.
        f.Level.MainLevel.Complete();
        f.Step();
        order.Add(Leaf(f));
        Assert.True(Usable(f, MenuPlace.Skills));
        Assert.False(Shown(f, MenuPlace.Abilities));
        Assert.Equal(("Down", Place(f, MenuPlace.Skills).Node), (tutorial.Arrow.Animation, tutorial.Arrow.Parent));

        // The skills open held: no close button, no menu place to slide them away, and the back key leaves them.
        Press(f, Place(f, MenuPlace.Skills));
        order.Add(Leaf(f));
        var skill = f.GameInfo.Skills.GetItem(1)!;
        // The step must leave a margin over the price: for a price of 8 the player needs at least
        // 10 coins, so the forced upgrade cannot be out of reach.
        Assert.True(f.GameInfo.Currency.Coins.Value >= 1.25 * skill.Price.Value);
        Assert.False(CloseOf(skills).Node.ActiveSelf);
        Assert.False(Place(f, MenuPlace.Skills).Interactable);
        Assert.Equal(("Right", skills.FirstSkillItem!.UpgradeButton.Button.Node), (tutorial.Arrow.Animation, tutorial.Arrow.Parent));
        // The back key is pressed before the upgrade, while the hold is on; after it, the close
        // button and the menu place return.
        f.PressBack();
        f.Settle();
        Assert.True(skills.IsOpen);
        Press(f, skills.FirstSkillItem.UpgradeButton.Button);
        Assert.Equal(1, skill.Level.Value);
        Assert.True(CloseOf(skills).Node.ActiveSelf);
        Assert.True(Usable(f, MenuPlace.Skills));
        Assert.False(tutorial.Arrow.Node.ActiveSelf);

        // Level 10 shows the abilities, with the prestige entry hidden until stage 26.
        order.Add(Leaf(f));
        // The loop below ends only at level 10 and would press for ever if the coins ran out
        // first.
        f.GameInfo.Currency.Coins.Add(1e7);
        while (skill.Level.Value < 10) Press(f, skills.FirstSkillItem.UpgradeButton.Button);
        order.Add(Leaf(f));
        Assert.True(Usable(f, MenuPlace.Abilities));
        Assert.False(f.View.Abilities.PrestigeItem.Node.ActiveSelf);
        while (f.Level.MainLevel.Value < 26) f.Level.MainLevel.Complete();
        // One frame after the jump to stage 26 lets the tutorial notice it and move on.
        f.Step();

        // Then the abilities, the prestige entry, the prestige window, each held open on the way.
        order.Add(Leaf(f));
        Press(f, Place(f, MenuPlace.Abilities));
        order.Add(Leaf(f));
        Assert.True(f.View.Abilities.PrestigeItem.Node.ActiveSelf);
        Assert.False(Place(f, MenuPlace.Abilities).Interactable || Place(f, MenuPlace.Skills).Interactable);
        Assert.False(CloseOf(f.View.Abilities).Node.ActiveSelf);
        Assert.Equal("Right", tutorial.Arrow.Animation);
        f.Click("PrestigeDetails");
        f.Settle();
        order.Add(Leaf(f));
        // The hold has moved on: the abilities can be closed again, while the prestige window now
        // lacks its close button.
        Assert.True(CloseOf(f.View.Abilities).Node.ActiveSelf);
        Assert.False(CloseOf(f.View.Prestige).Node.ActiveSelf);
        Assert.Equal("Up", tutorial.Arrow.Animation);
        f.PressBack();
        f.Settle();
        Assert.True(f.View.Prestige.IsOpen);
        // Collecting replaces the scene, and the wait needs the old one to see the change. The
        // tutorial and skills variables belong to that old scene, so what follows goes through the
        // fixture again.
        var before = f.Scene;
        f.Tap(f.View.Prestige.CollectButton.RectTransform.WorldRect.Center);
        f.WaitForReload(before);

        // After the reset everything up to the prestige is skipped: the relics step shows the relics place and points at it.
        Assert.True(f.GameInfo.StateTutorial.IsGotPrestige);
        order.Add(Leaf(f));
        Assert.True(Usable(f, MenuPlace.Skills) && Usable(f, MenuPlace.Abilities) && Usable(f, MenuPlace.Relics));
        Assert.All(LaterPlaces, p => Assert.False(Shown(f, p)));
        Press(f, Place(f, MenuPlace.Relics));
        order.Add(Leaf(f));
        var relics = f.Scene.Relics!;
        Assert.False(CloseOf(relics.Window).Node.ActiveSelf);
        // The same margin as for the first skill, here in chaos orbs: a panel price of 4 needs at
        // least 5.
        Assert.True(f.GameInfo.Currency.ChaosOrbs.Value >= 1.25 * relics.OpeningPanel.Panel!.Price);
        Press(f, relics.OpeningPanel.OpenButton);

        Assert.Equal(
        [
            nameof(TapTutorial), nameof(ReashSecondLevelTutorial), nameof(OpenSkillsTutorial), nameof(FirstUpgradeSkillTutorial),
            nameof(UpgradeFirstSkillTutorial), nameof(CompleteLevelForPrestigeTutorial), nameof(OpenAbilitiesPrestigeTutorial),
            nameof(SelectPrestigeItemTutorial), nameof(ReceivePrestigeTutorial), nameof(OpenRelicWindowTutorial), nameof(CollectRelicTutorial),
        ], order);
        Assert.True(f.GameInfo.StateTutorial.IsTutorialCompleted && f.GameInfo.StateTutorial.IsRelicOpen);
        Assert.All(BottomMenu.Layout, p => Assert.True(Usable(f, p.Place)));
        Assert.True(CloseOf(relics.Window).Node.ActiveSelf);
        // The tutorial counts as completed right after the relic is opened, but its objects are
        // checked only after another frame.
        f.Step();
        Assert.True(f.Scene.Tutorial!.Activator.IsDestroyed);
        Assert.Null(f.Root.FindDeep("TutorialPanel"));

        // A window the tutorial opened is closed by the back key once it is over.
        f.PressBack();
        f.Settle();
        Assert.False(relics.Window.IsOpen);
    }

    /// <summary>Plays a first game (the tutorial counted done), changes it, saves it on quit and starts a second game over it.</summary>
    private static GameSceneFixture SecondStart(Action<GameInfo> change, Func<string, Stream>? saveWriter = null)
    {
        // KeepFolder is set before the first fixture is disposed, so the save outlives it. The
        // second fixture opens only after that, and it alone gets the save writer, so a failing
        // writer cannot spoil the first save.
        string folder;
        using (var first = new GameSceneFixture())
        {
            change(first.GameInfo);
            first.KeepFolder = true;
            folder = first.Folder;
        }

        return new GameSceneFixture(folder: folder, tutorial: true, saveWriter: saveWriter);
    }

    [Fact]
    public void A_prestige_that_cannot_be_saved_leaves_the_first_prestige_untaken_and_the_step_waiting()
    {
        // Stage 30 and skill level 12 are past the tutorial's marks of stage 26 and level 10, so
        // the second start resumes at the prestige.
        using var f = SecondStart(info =>
        {
            while (info.Level.MainLevel.Value < 30) info.Level.MainLevel.Complete();
            info.Skills.GetItem(1)!.Upgrade(12);
        }, _ => new Runetap.Tests.Shared.FailingWriteStream());
        Press(f, Place(f, MenuPlace.Abilities));
        f.Click("PrestigeDetails");
        f.Settle();
        var before = f.Scene;

        f.Tap(f.View.Prestige.CollectButton.RectTransform.WorldRect.Center);
        // Gives a wrongly started reload 120 frames to show itself before the scene is compared.
        f.Step(120);

        Assert.Same(before, f.Scene);
        Assert.False(f.GameInfo.StateTutorial.IsGotPrestige);
        Assert.Equal(nameof(ReceivePrestigeTutorial), Leaf(f));
        Assert.True(f.View.Prestige.IsOpen);
    }

    [Fact]
    public void A_save_past_stage_26_without_a_prestige_resumes_at_the_prestige_with_its_entry_shown()
    {
        using var f = SecondStart(info =>
        {
            while (info.Level.MainLevel.Value < 30) info.Level.MainLevel.Complete();
            info.Skills.GetItem(1)!.Upgrade(12);
        });

        Assert.Equal(nameof(OpenAbilitiesPrestigeTutorial), Leaf(f));
        Assert.True(f.View.Abilities.PrestigeItem.Node.ActiveSelf);
        Assert.True(Usable(f, MenuPlace.Skills) && Usable(f, MenuPlace.Abilities));
        Assert.False(Shown(f, MenuPlace.Relics));
        Assert.False(f.Scene.Tutorial!.Cursor.ActiveSelf);
    }

    [Theory]
    [InlineData("flags")]
    [InlineData("traces")]
    public void A_save_with_a_relic_opened_ends_the_tutorial_at_once(string how)
    {
        using var f = SecondStart(info =>
        {
            // One case has the prestige flag set; the other has no flags and must be recognised by
            // its progress: stage 60, skill level 30 and a prestige damage of 40.
            if (how == "flags") info.StateTutorial.IsGotPrestige = true;
            else
            {
                // From before the tutorial: no flags, but far along, after a prestige.
                while (info.Level.MainLevel.Value < 60) info.Level.MainLevel.Complete();
                info.Skills.GetItem(1)!.Upgrade(30);
                info.TapDamage.SetPrestigeDamage(40);
            }

            // Both cases need the opened relic, since the prestige alone would leave the relics
            // steps still to do.
            info.Relics.Ordered[0].Upgrade(1);
        });
        f.Step();

        Assert.True(f.GameInfo.StateTutorial.IsTutorialCompleted);
        Assert.True(f.Scene.Tutorial!.Activator.IsDestroyed);
        Assert.All(BottomMenu.Layout, p => Assert.True(Usable(f, p.Place)));
        Assert.True(f.View.Abilities.PrestigeItem.Node.ActiveSelf);
    }

    [Fact]
    public void A_returning_player_whose_tutorial_ends_at_once_is_offered_the_daily_offer_at_start()
    {
        // Both fixtures share this clock, so advancing it between them makes the second start come
        // exactly one day after the first.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        string folder;
        using (var first = new GameSceneFixture(time: time))
        {
            first.GameInfo.StateTutorial.IsGotPrestige = true;
            first.GameInfo.Relics.Ordered[0].Upgrade(1);
            while (first.Level.MainLevel.Value < 5) first.Level.MainLevel.Complete();
            first.KeepFolder = true;
            folder = first.Folder;
        }

        time.Advance(TimeSpan.FromDays(1));
        using var f = new GameSceneFixture(folder: folder, time: time, tutorial: true);
        // Inactive nodes are searched too, so the creator is found whether or not its node is
        // shown.
        var queue = f.Root.GetComponentInChildren<Runetap.Game.Shop.StartingOfferCreator>(includeInactive: true)!.Queue!;
        // The time away is told first; the offer comes when that window is closed.
        f.Settle();
        // If the offline earnings are first in the queue, closing their window lets the next entry
        // become current.
        if (queue.Current is Runetap.Game.Offline.OfflineEarningsPrompt)
        {
            f.PressBack();
            f.Settle();
        }

        Assert.IsType<Runetap.Game.Shop.DailyOfferMaker>(queue.Current);
    }

    [Fact]
    public void The_task_panel_moves_down_while_a_boss_is_summoned_and_back_after()
    {
        using var f = new GameSceneFixture(tutorial: true);
        var panel = f.Scene.Tutorial!.Panel;
        float y = panel.AnchoredPosition.Y;
        var boss = f.Level.BossLevel;

        boss.SetSummoned(true);
        // No frame is stepped between the change and the check, so the panel has to move within
        // the call itself.
        Assert.True(panel.AnchoredPosition.Y > y);
        boss.SetSummoned(false);
        Assert.Equal(y, panel.AnchoredPosition.Y);
        boss.SetSummoned(true);
        // Beating the boss must bring the panel back too, without a separate call that ends the
        // summoning.
        boss.Complete();
        Assert.Equal(y, panel.AnchoredPosition.Y);
    }

    [Fact]
    public void The_open_flag_shows_the_task_panel()
    {
        // The tutorial's window name is passed as the window to open at start, and one frame later
        // its panel must be visible with all its parents active.
        using var f = new GameSceneFixture(tutorial: true, openWindow: TutorialView.WindowName);
        f.Step();
        Assert.True(f.Scene.Tutorial!.Panel.Node.ActiveInHierarchy);
    }
}

/*
 * Checks that the bottom menu shows one sheet at a time, and how it behaves while one slides out
 * and another waits. Clicks go through the fixture, and Settle lets the slides finish, so asserts
 * placed before Settle see the state mid-slide. Sheets.Status and Sheets.NextWindow tell what the
 * menu is doing, while WindowActivity lists the windows the back key can close.
 */
using Runetap.Game.Tests.Skills;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.UI;

[Collection(ScreenCollection.Name)]
public sealed class BottomMenuTests
{
    private static Window Skills(GameSceneFixture f) => f.Screen.Skills;

    private static Window Abilities(GameSceneFixture f) => f.View.Abilities;

    /// <summary>
    /// Looks at the canvas, not at IsOpen: a sheet sliding back is still drawn, and a waiting one
    /// is not drawn yet.
    /// </summary>
    private static bool Drawn(Window window) => ((RetractableWindowAnimation)window.WindowAnimation).Canvas.ActiveSelf;

    [Fact]
    public void Another_place_slides_the_open_sheet_in_before_its_own_comes_out()
    {
        using var f = new GameSceneFixture();
        f.Click("Skills");
        f.Settle();
        Assert.True(Skills(f).IsOpen);

        f.Click("Abilities");
        // The first sheet is on its way back; the second waits for it.
        Assert.True(Drawn(Skills(f)));
        Assert.False(Drawn(Abilities(f)));
        Assert.Equal(StatusWindowMoveType.Closing, f.Screen.Menu.Sheets.Status);
        Assert.Same(Abilities(f).WindowAnimation, f.Screen.Menu.Sheets.NextWindow);

        // Pressing the waiting place again changes nothing.
        f.Click("Abilities");
        Assert.Same(Abilities(f).WindowAnimation, f.Screen.Menu.Sheets.NextWindow);

        f.Settle();
        Assert.False(Skills(f).IsOpen);
        Assert.False(Drawn(Skills(f)));
        Assert.True(Abilities(f).IsOpen);
        Assert.Equal(StatusWindowMoveType.Open, f.Screen.Menu.Sheets.Status);
        // Single also proves that the Skills sheet has left the list, so the back key cannot reach
        // a closed window.
        Assert.Same(Abilities(f), Assert.Single(f.Screen.WindowActivity.Windows));
    }

    /// <summary>
    /// With "Skills" the second click closes the sheet itself; with "Abilities" it also queues
    /// another sheet. In both cases the third click must turn the slide round, and in the second it
    /// must empty the queue too, or Abilities would come out afterwards.
    /// </summary>
    [Theory]
    [InlineData("Skills")]
    [InlineData("Abilities")]
    public void The_same_place_pressed_during_the_slide_back_brings_its_sheet_out_again(string other)
    {
        using var f = new GameSceneFixture();
        f.Click("Skills");
        f.Settle();

        // Sent back by its own button, or by another place's; then its own button is pressed mid-slide.
        f.Click(other);
        f.Click("Skills");
        Assert.Equal(StatusWindowMoveType.Opening, f.Screen.Menu.Sheets.Status);
        Assert.Null(f.Screen.Menu.Sheets.NextWindow);

        f.Settle();
        Assert.True(Skills(f).IsOpen);
        Assert.False(Abilities(f).IsOpen);
        Assert.False(Drawn(Abilities(f)));
        Assert.Equal(StatusWindowMoveType.Open, f.Screen.Menu.Sheets.Status);

        // The back key still knows it, and the menu follows.
        f.PressBack();
        f.Settle();
        Assert.False(Skills(f).IsOpen);
        Assert.Empty(f.Screen.WindowActivity.Windows);
        Assert.Equal(StatusWindowMoveType.Close, f.Screen.Menu.Sheets.Status);
        f.Click("Abilities");
        f.Settle();
        Assert.True(Abilities(f).IsOpen);
    }

    [Fact]
    public void A_sheet_opened_by_name_sends_the_open_one_back_and_the_menu_follows_it()
    {
        using var f = new GameSceneFixture();
        f.Click("Skills");
        f.Settle();

        f.Screen.Open("abilities");
        f.Settle();
        Assert.False(Skills(f).IsOpen);
        Assert.True(Abilities(f).IsOpen);

        // Opening by name bypasses the menu buttons. This click closes the sheet only if the menu
        // has taken note of it; otherwise it would try to open it again.
        f.Click("Abilities");
        f.Settle();
        Assert.False(Abilities(f).IsOpen);
        Assert.False(Skills(f).IsOpen);
    }
}

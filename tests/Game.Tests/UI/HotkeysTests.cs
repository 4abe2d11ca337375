/*
 * Checks the keyboard: digits cast spells, letters open menu places, Escape goes back or opens the
 * settings, M mutes and F11 switches fullscreen. Most tests start a game on GameSceneFixture,
 * press keys through it and read the result from the model, the view or the headless backend. The
 * last two call MenuKeys directly, as handing out letters needs no running game. Settings that
 * must outlast a run are tested with two fixtures sharing one folder.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Input;
using Runetap.Engine.Platform;
using Runetap.Game.Startup;
using Runetap.Game.UI.Hotkeys;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.Audio;

namespace Runetap.Game.Tests.UI;

public sealed class HotkeysTests
{
    [Fact]
    public void The_third_digit_casts_the_third_spell_of_the_bar()
    {
        using var f = new GameSceneFixture();
        // Digits count from one and the list from zero, so Digit3 is index 2. The spell needs a
        // level before it can be cast.
        var spell = f.GameInfo.Spells.Ordered[2];
        spell.Upgrade(1);
        f.Step();
        var before = f.GameInfo.Mana.Value;

        f.PressKey(Key.Digit3);

        Assert.True(spell.Booster.IsActive);
        Assert.Equal(before - spell.Mana.Value, f.GameInfo.Mana.Value);
        // Guards against a digit that casts more than its own spell.
        Assert.False(f.GameInfo.Spells.Ordered[0].Booster.IsActive);
        Assert.True(f.View.SpellBar.Items[2].ActivitySwitch.IsOn);
    }

    [Fact]
    public void A_digit_whose_spell_cools_down_or_has_no_level_does_nothing_and_shows_no_refusal()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[2];
        spell.Upgrade(1);
        f.Step();
        f.PressKey(Key.Digit3);
        // Moves the clock one second past the spell's duration, so the boost has run out and the
        // cooldown has begun; the frames after it let the game notice.
        f.Time.Advance(TimeSpan.FromSeconds(spell.Duration.Value + 1));
        f.Step(2);
        var item = f.View.SpellBar.Items[2];
        Assert.True(item.CooldownSwitch.IsOn);
        var mana = f.GameInfo.Mana.Value;

        f.PressKey(Key.Digit3);
        // The fourth spell was never upgraded, so this press covers the case of no level.
        f.PressKey(Key.Digit4);

        Assert.False(spell.Booster.IsActive);
        Assert.Equal(mana, f.GameInfo.Mana.Value);
        // A refusal animation would answer a tap on the item; a key press must leave its counter
        // at zero.
        Assert.Equal(0, item.Refusal.Played);
        Assert.Equal(0, f.View.SpellBar.Items[3].Refusal.Played);
    }

    [Fact]
    public void A_digit_the_pool_cannot_pay_does_nothing_silently()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        // Leaves exactly 1 mana in the pool, too little for the spell: a pool of 100 would spend
        // 99.
        Assert.True(f.GameInfo.Mana.TrySpend(f.GameInfo.Mana.Value - 1));
        f.Step();

        f.PressKey(Key.Digit1);

        Assert.False(spell.Booster.IsActive);
        Assert.Equal(0, f.View.SpellBar.Items[0].Refusal.Played);
    }

    [Fact]
    public void A_place_letter_slides_its_window_out_and_back_and_a_clashing_place_answers_to_its_next_letter()
    {
        using var f = new GameSceneFixture();

        f.PressKey(Key.S);
        f.Settle();
        Assert.True(f.Screen.Skills.IsOpen);

        f.PressKey(Key.S);
        f.Settle();
        Assert.False(f.Screen.Skills.IsOpen);

        // Shop takes H: S belongs to Skills.
        f.PressKey(Key.H);
        f.Settle();
        Assert.IsType<Runetap.Game.Shop.ShopWindow>(Assert.Single(f.Screen.WindowActivity.Windows));
    }

    [Fact]
    public void Escape_with_no_window_opens_the_settings_and_with_one_open_closes_it()
    {
        using var f = new GameSceneFixture();
        Assert.Empty(f.Screen.WindowActivity.Windows);

        f.PressBack();
        f.Settle();
        Assert.True(f.Screen.Settings.IsOpen);

        f.PressBack();
        f.Settle();
        Assert.False(f.Screen.Settings.IsOpen);
        Assert.Empty(f.Screen.WindowActivity.Windows);
    }

    [Fact]
    public void Keys_for_the_screen_below_a_dialog_do_nothing()
    {
        using var f = new GameSceneFixture();
        // The spell is made castable first, so that only the open dialog can be what stops the
        // digit.
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        // With no window open the back key opens the settings, which serve as the dialog here.
        f.PressBack();
        f.Settle();

        f.PressKey(Key.Digit1);
        f.PressKey(Key.S);
        f.Settle();

        Assert.False(spell.Booster.IsActive);
        Assert.False(f.Screen.Skills.IsOpen);
        Assert.True(f.Screen.Settings.IsOpen);
    }

    [Fact]
    public void M_turns_sound_and_music_off_stores_it_and_a_second_press_turns_both_on()
    {
        using var f = new GameSceneFixture();
        var settings = f.Get<SettingsStore>();
        var audio = f.Get<Audio>();

        f.PressKey(Key.M);
        Assert.False(audio.IsPlaySound);
        Assert.False(audio.IsPlayMusic);
        // The stored values are checked as well as the live ones, because the next start has only
        // the store to go by.
        Assert.Equal(0, settings.GetInt(AudioActivitySettings.KeySound));
        Assert.Equal(0, settings.GetInt(AudioActivitySettings.KeyMusic));
        Assert.False(f.Host.Music.IsPlaying);

        f.PressKey(Key.M);
        Assert.True(audio.IsPlaySound);
        Assert.True(audio.IsPlayMusic);
        Assert.True(f.Host.Music.IsPlaying);
    }

    [Fact]
    public void M_with_only_one_of_the_two_on_turns_that_one_off_too()
    {
        using var f = new GameSceneFixture();
        var audio = f.Get<Audio>();
        // Switches the music off alone and leaves the sound on. A key that flipped each of the two
        // separately would now turn the music back on; M must silence both as long as either is
        // on.
        audio.ChangeStatusMusic();

        f.PressKey(Key.M);

        Assert.False(audio.IsPlaySound);
        Assert.False(audio.IsPlayMusic);
    }

    [Fact]
    public void A_mute_by_key_holds_from_the_start_of_the_next_run()
    {
        string folder;
        // KeepFolder leaves the settings on disk when the first game is disposed, and the block
        // ends before the second game opens the same folder.
        using (var first = new GameSceneFixture { KeepFolder = true })
        {
            folder = first.Folder;
            first.PressKey(Key.M);
        }

        using var second = new GameSceneFixture(folder: folder);
        Assert.False(second.Get<Audio>().IsPlaySound);
        Assert.False(second.Host.Music.IsPlaying);
    }

    [Fact]
    public void F11_switches_fullscreen_on_and_off()
    {
        using var f = new GameSceneFixture();
        // The headless backend opens no real window, so its IsFullscreen flag is what the key's
        // effect is read from.
        var backend = (HeadlessBackend)f.Host.Backend;

        f.PressKey(Key.F11);
        Assert.True(backend.IsFullscreen);

        f.PressKey(Key.F11);
        Assert.False(backend.IsFullscreen);
    }

    [Fact]
    public void The_key_hints_row_of_the_settings_hides_the_letters_on_the_menu_and_shows_them_again()
    {
        using var f = new GameSceneFixture();
        var hint = f.Screen.Menu.ButtonOf(MenuPlace.Skills).Node.FindDeep("KeyHint")!;
        var digit = f.View.SpellBar.Items[2].Node.Find("KeyHint")!;
        // The menu letter is checked with its parents, so the test holds whether the hint itself
        // or something above it is switched off.
        Assert.True(hint.ActiveInHierarchy);
        Assert.True(digit.ActiveSelf);

        f.Screen.Settings.Open();
        f.Settle();
        f.Click("KeyHintsSetting");
        Assert.False(hint.ActiveInHierarchy);
        Assert.False(digit.ActiveSelf);
        Assert.False(f.Get<KeyHintsSetting>().IsOn);

        f.Click("KeyHintsSetting");
        Assert.True(hint.ActiveInHierarchy);
        Assert.True(digit.ActiveSelf);
    }

    /// <summary>
    /// Places choose in list order, each taking the first letter of its name not yet taken. In the
    /// first row Runes finds R gone to Relics and takes U, and Shop finds S gone to Skills and
    /// takes H. In the second, Spells finds S taken and gets P.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Skills", "Abilities", "Relics", "Runes", "Equipment", "Shop" }, "SARUEH")]
    [InlineData(new[] { "Skills", "Shop", "Spells" }, "SHP")]
    [InlineData(new[] { "Ab", "Ba", "Ca" }, "ABC")]
    public void Each_place_gets_its_first_free_letter(string[] places, string letters)
    {
        var keys = MenuKeys.For(places);
        Assert.Equal(letters, string.Concat(keys.Select(MenuKeys.Letter)));
    }

    [Fact]
    public void A_place_with_no_free_letter_is_a_caller_error()
    {
        // The first two places take A and B, which leaves the second "Ab" with nothing.
        Assert.Throws<ArgumentException>(() => MenuKeys.For(["Ab", "Ba", "Ab"]));
    }
}

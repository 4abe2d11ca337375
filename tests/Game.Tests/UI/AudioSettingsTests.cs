/*
 * Checks the sound and music rows and the volume sliders of the settings dialog against three
 * things: what the labels show, what Audio reports and what SettingsStore keeps. Most tests start
 * from OpenSettings and reach rows by node name through State, Track and AlongTrack. Music is also
 * checked on the host's player, so a changed flag alone is not enough. The restart tests run two
 * fixtures one after the other on the same folder, and the first must be told to keep that folder.
 */
using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using ZuviLibrary.Audio;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.UI;

public sealed class AudioSettingsTests
{
    /// <summary>
    /// Settles after opening, so that a test starts with the dialog at rest and its rows ready to
    /// be clicked.
    /// </summary>
    private static GameSceneFixture OpenSettings(SystemLanguage language = SystemLanguage.English, string? folder = null)
    {
        var f = new GameSceneFixture(language: language, folder: folder);
        f.Screen.Settings.Open();
        f.Settle();
        return f;
    }

    private static Text State(GameSceneFixture f, string row) => f.Find(row).Find("Current")!.RequireComponent<Text>();

    private static RectTransform Track(GameSceneFixture f, string slider) => f.Find(slider).Find("Track")!.RequireComponent<RectTransform>();

    /// <summary>
    /// Turns a fraction of the track into a point on its middle line: with X 100 and width 200,
    /// 0.25 gives 150. The fraction is not clamped, so a negative one lands left of the track,
    /// which the drag test uses.
    /// </summary>
    private static Vector2 AlongTrack(GameSceneFixture f, string slider, float fraction)
    {
        var rect = Track(f, slider).WorldRect;
        return new Vector2(rect.X + rect.Width * fraction, rect.Center.Y);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "On", "Off")]
    [InlineData(SystemLanguage.Russian, "Вкл.", "Выкл.")]
    public void The_sound_and_music_rows_switch_their_setting_and_say_so(SystemLanguage language, string on, string off)
    {
        using var f = OpenSettings(language);
        var audio = f.Get<Audio>();
        Assert.Equal(on, State(f, "SoundSetting").Value);
        Assert.Equal(on, State(f, "MusicSetting").Value);

        f.Click("SoundSetting");
        Assert.False(audio.IsPlaySound);
        Assert.Equal(off, State(f, "SoundSetting").Value);
        Assert.False(f.Find("SoundSetting").RequireComponent<Switch>().IsOn);
        // Music is still on here, so the two rows must differ in colour as well as in word.
        Assert.NotEqual(State(f, "MusicSetting").Color, State(f, "SoundSetting").Color);
        // Switching the sound off must leave the music playing.
        Assert.True(f.Host.Music.IsPlaying);

        f.Click("MusicSetting");
        Assert.False(audio.IsPlayMusic);
        Assert.False(f.Host.Music.IsPlaying);
        Assert.Equal(off, State(f, "MusicSetting").Value);

        f.Click("MusicSetting");
        Assert.True(f.Host.Music.IsPlaying);
        Assert.Equal(on, State(f, "MusicSetting").Value);
        Assert.True(f.Find("MusicSetting").RequireComponent<Switch>().IsOn);
    }

    [Fact]
    public void The_four_state_words_are_the_lower_case_keys_of_both_tables()
    {
        using var f = new GameSceneFixture();
        foreach (var key in new[] { "sound.on", "sound.off", "music.on", "music.off" })
        {
            Assert.NotEqual(key, f.Localization.GetValue(key.ToUpperInvariant()));
            f.Localization.SetLanguage(SystemLanguage.Russian);
            Assert.NotEqual(key, f.Localization.GetValue(key));
            // Back to English, so that the next key's first lookup reads the English table again.
            f.Localization.SetLanguage(SystemLanguage.English);
        }
    }

    [Fact]
    public void The_rows_follow_the_m_key_and_a_change_of_language_while_open_or_closed()
    {
        using var f = OpenSettings();
        f.PressKey(Key.M);
        Assert.Equal("Off", State(f, "SoundSetting").Value);
        Assert.Equal("Off", State(f, "MusicSetting").Value);

        // The rows are open here, so their words must change without reopening the dialog.
        f.Localization.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Выкл.", State(f, "MusicSetting").Value);

        // Closes the dialog first, so that M changes the settings while the rows are out of sight.
        // Reopening must then show the new state, in the language chosen earlier.
        f.PressBack();
        f.Settle();
        f.PressKey(Key.M);
        f.Screen.Settings.Open();
        f.Settle();
        Assert.Equal("Вкл.", State(f, "SoundSetting").Value);
        Assert.Equal("Вкл.", State(f, "MusicSetting").Value);
    }

    [Fact]
    public void A_click_on_a_volume_slider_sets_it_and_stores_it()
    {
        using var f = OpenSettings();
        var audio = f.Get<Audio>();
        var settings = f.Get<SettingsStore>();
        Assert.Equal(100, audio.SoundVolume);
        Assert.Equal("100", f.Find("SoundVolume").Find("Value")!.RequireComponent<Text>().Value);

        f.Tap(AlongTrack(f, "SoundVolume", 0.25f));

        // Leaves one unit either way around 25, because the value comes from a pointer position.
        Assert.InRange(audio.SoundVolume, 24, 26);
        Assert.Equal(audio.SoundVolume, settings.GetInt(AudioActivitySettings.KeySoundVolume));
        Assert.Equal(audio.SoundVolume.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Find("SoundVolume").Find("Value")!.RequireComponent<Text>().Value);
        // The other slider's volume must not move along with this one.
        Assert.Equal(100, audio.MusicVolume);
    }

    [Fact]
    public void Dragging_the_music_slider_is_heard_as_it_goes_and_stored_when_let_go()
    {
        using var f = OpenSettings();
        var audio = f.Get<Audio>();
        var settings = f.Get<SettingsStore>();
        var input = f.Host.Input!;

        input.Press(AlongTrack(f, "MusicVolume", 0.9f));
        f.Step();
        // Ten moves of 0.06 take the pointer from 0.9 to 0.3 of the track, hence a volume of about
        // 30 below.
        for (int i = 1; i <= 10; i++)
        {
            input.MoveTo(AlongTrack(f, "MusicVolume", 0.9f - i * 0.06f));
            f.Step();
        }

        Assert.InRange(audio.MusicVolume, 29, 31);
        // At a setting of about 30 the player's volume is expected near 0.09, not 0.3, so the
        // setting does not reach the player as a plain fraction.
        Assert.InRange(f.Host.Music.Volume, 0.08f, 0.1f);
        // The button is still held, so the new volume can be heard but must not be stored yet.
        Assert.False(settings.HasKey(AudioActivitySettings.KeyMusicVolume));

        // Goes half a track's width past the left end; the volume must stop at 0 and not turn
        // negative.
        input.MoveTo(AlongTrack(f, "MusicVolume", -0.5f));
        f.Step();
        input.Release();
        f.Step();
        Assert.Equal(0, audio.MusicVolume);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, settings.GetInt(AudioActivitySettings.KeyMusicVolume, -1));
        Assert.Equal(0f, Track(f, "MusicVolume").Node.Find("Fill")!.RequireComponent<RectTransform>().AnchorMax.X);
    }

    [Fact]
    public void The_switches_and_volumes_survive_a_restart_on_the_same_folder()
    {
        string folder;
        using (var first = OpenSettings())
        {
            // Set before the fixture is disposed, so that the folder with the stored settings is
            // still there for the second one.
            first.KeepFolder = true;
            folder = first.Folder;
            first.Click("MusicSetting");
            first.Tap(AlongTrack(first, "SoundVolume", 0.5f));
        }

        using var second = OpenSettings(folder: folder);
        var audio = second.Get<Audio>();
        // The sound was never switched off, so only the music may come back muted.
        Assert.True(audio.IsPlaySound);
        Assert.False(audio.IsPlayMusic);
        Assert.False(second.Host.Music.IsPlaying);
        Assert.InRange(audio.SoundVolume, 49, 51);
        Assert.Equal("Off", State(second, "MusicSetting").Value);
        Assert.InRange(second.Find("SoundVolume").Find("Track")!.Find("Fill")!.RequireComponent<RectTransform>().AnchorMax.X, 0.49f, 0.51f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void An_old_mute_is_carried_over_once_and_its_key_removed(int muted, bool on)
    {
        // The settings file has to exist before the fixture starts, because the old key is carried
        // over during start-up.
        var folder = Path.Combine(Path.GetTempPath(), "runetap-scene-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // JSON braces.
        File.WriteAllText(Path.Combine(folder, SettingsStore.FileName), $$"""{"Muted": {{muted}}, "Language": 10}""");
        using (var first = new GameSceneFixture(folder: folder) { KeepFolder = true })
        {
            var settings = first.Get<SettingsStore>();
            Assert.Equal(on, first.Get<Audio>().IsPlaySound);
            Assert.Equal(on, first.Get<Audio>().IsPlayMusic);
            Assert.Equal(on, first.Host.Music.IsPlaying);
            Assert.False(settings.HasKey("Muted"));
            // Sets the sound apart from the old mute. If the mute were applied again at the next
            // start, a run that began with Muted 1 would lose this change and the second fixture
            // would find the sound off.
            first.Get<Audio>().SetStatusSound(true);
        }

        using var second = new GameSceneFixture(folder: folder);
        Assert.True(second.Get<Audio>().IsPlaySound);
        // The music was not touched after the carry-over, so it still follows the old mute: off
        // for 1, on for 0.
        Assert.Equal(on, second.Get<Audio>().IsPlayMusic);
    }
}

/*
 * Checks the Audio class over a settings store on disk and the music and effect players of a
 * headless host. Make builds it the way most tests need it, with a short sound list and a track,
 * and the track starts at once if music is on. The store keeps the switches and volumes, and
 * calling Store again reads the same file anew, which stands for a restart of the game. What was
 * heard is read from the host's counters, clips and volumes.
 */
using Runetap.Engine.Audio;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using ZuviLibrary.Audio;

namespace ZuviLibrary.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private static readonly SoundType Tap = (SoundType)1;
    private static readonly SoundType Coin = (SoundType)2;
    /// <summary>
    /// Has no entry in the list that Make passes on, unlike Coin, which has an entry without a
    /// clip.
    /// </summary>
    private static readonly SoundType Unused = (SoundType)9;

    /// <summary>
    /// Only names the folder. A new GUID for each test case keeps the stored settings of one case
    /// out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-audio-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly SoundClip _track = new("track", new float[100], 22050);
    private readonly SoundClip _tap = new("tap", new float[10], 22050);
    private readonly SoundClip _coin = new("coin", new float[10], 22050);

    private SettingsStore Store() => new(Path.Combine(_folder, SettingsStore.FileName));

    private ZuviLibrary.Audio.Audio Make(SettingsStore store)
    {
        var audio = new ZuviLibrary.Audio.Audio(new AudioActivitySettings(store), _host.Music, _host.Effects);
        // Tap is listed twice on purpose, with different clips, so a test can tell which entry is
        // used.
        audio.SetSounds([new(Tap, _tap), new(Coin, null), new(Tap, _coin)]);
        audio.SetMusic(_track);
        return audio;
    }

    public void Dispose()
    {
        _host.Dispose();
        // The folder appears only once something is stored, and deleting a missing folder would
        // throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_first_start_writes_both_settings_as_on_and_plays_the_music()
    {
        var store = Store();

        var audio = Make(store);

        // The fallback of -1 tells a missing key apart from a stored 0 or 1.
        Assert.Equal(1, store.GetInt("Sound", -1));
        Assert.Equal(1, store.GetInt("Music", -1));
        Assert.True(audio.IsPlaySound);
        Assert.True(audio.IsPlayMusic);
        Assert.True(_host.Music.IsPlaying);
        Assert.Same(_track, _host.Music.Clip);
        // A second store on the same path finds the key, so the default was written to disk and
        // not only kept in memory.
        Assert.True(Store().HasKey("Sound"));
    }

    /// <summary>
    /// Any value but 0 counts as on. The 7 also shows that reading does not tidy the stored value:
    /// it must still be 7 afterwards, not 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(7, 1)]
    public void Stored_settings_are_read_as_they_are_and_left_unchanged(int sound, int music)
    {
        var store = Store();
        store.SetInt("Sound", sound);
        store.SetInt("Music", music);

        var audio = Make(store);

        Assert.Equal(sound != 0, audio.IsPlaySound);
        Assert.Equal(music != 0, audio.IsPlayMusic);
        Assert.Equal(music != 0, _host.Music.IsPlaying);
        Assert.Equal(sound, store.GetInt("Sound"));
    }

    [Fact]
    public void Music_off_stops_at_once_on_starts_again_and_on_while_playing_does_not_restart()
    {
        var store = Store();
        var audio = Make(store);
        // The first start comes from SetMusic in Make.
        Assert.Equal(1, _host.Music.StartCount);

        audio.ChangeStatusMusic();
        Assert.False(_host.Music.IsPlaying);
        Assert.Equal(0, store.GetInt("Music", -1));

        audio.ChangeStatusMusic();
        Assert.True(_host.Music.IsPlaying);
        Assert.Equal(2, _host.Music.StartCount);
        Assert.Equal(1, store.GetInt("Music", -1));

        audio.PlayMusic();
        audio.SetMusic(_track);
        audio.SetStatusMusic(true);
        // StartCount went from 1 to 2 when music was switched back on. The three calls above find
        // the track already playing and must leave it at 2, since another start would be heard as
        // a jump to the beginning.
        Assert.Equal(2, _host.Music.StartCount);
    }

    [Fact]
    public void Sound_off_silences_every_later_effect_and_on_lets_them_through_again()
    {
        var audio = Make(Store());
        audio.PlaySound(Tap);
        Assert.Equal(1, _host.Effects.PlayCount);

        audio.ChangeStatusSound();
        audio.PlaySound(Tap);
        audio.PlaySound(_coin);
        // Both ways of asking, by kind and by clip, are silenced and do not count as plays, while
        // the music goes on.
        Assert.Equal(1, _host.Effects.PlayCount);
        Assert.True(_host.Music.IsPlaying);

        audio.ChangeStatusSound();
        audio.PlaySound(_coin);
        Assert.Equal(2, _host.Effects.PlayCount);
        Assert.Same(_coin, _host.Effects.LastClip);
    }

    [Fact]
    public void An_effect_is_found_by_its_first_entry_and_a_kind_with_no_clip_or_no_entry_plays_nothing()
    {
        var audio = Make(Store());

        audio.PlaySound(Tap);
        Assert.Same(_tap, _host.Effects.LastClip);

        audio.PlaySound(Coin);
        audio.PlaySound(Unused);
        // The one play is the Tap above. Neither the empty entry nor the missing one counts or
        // throws.
        Assert.Equal(1, _host.Effects.PlayCount);
    }

    [Fact]
    public void Both_settings_and_volumes_survive_a_new_start_on_the_same_folder()
    {
        var audio = Make(Store());
        audio.ChangeStatusSound();
        audio.SetMusicVolume(35);
        // Without storing, the volume holds for this instance only, so the next start reads the
        // untouched 100, while the stored 35 for music comes back.
        audio.SetSoundVolume(80, store: false);

        var again = Make(Store());

        Assert.False(again.IsPlaySound);
        Assert.True(again.IsPlayMusic);
        Assert.Equal(35, again.MusicVolume);
        Assert.Equal(100, again.SoundVolume);
    }

    /// <summary>
    /// The gain is the square of volume / 100, after the volume is limited to 0 to 100: 50 gives
    /// 0.5 × 0.5 = 0.25, 150 counts as 100 and gives 1, and -5 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 1f)]
    [InlineData(50, 0.25f)]
    [InlineData(0, 0f)]
    [InlineData(150, 1f)]
    [InlineData(-5, 0f)]
    public void A_volume_is_kept_between_0_and_100_and_heard_as_its_square(int volume, float gain)
    {
        var audio = Make(Store());

        audio.SetSoundVolume(volume);
        audio.SetMusicVolume(volume);

        Assert.InRange(audio.SoundVolume, 0, 100);
        Assert.Equal(gain, _host.Effects.Volume, 3);
        Assert.Equal(gain, _host.Music.Volume, 3);
    }

    [Fact]
    public void The_mute_key_turns_both_off_when_either_is_on_and_both_on_when_both_are_off()
    {
        var audio = Make(Store());
        var heard = new List<string>();
        audio.SoundStatusChanged += on => heard.Add("sound " + on);
        audio.MusicStatusChanged += on => heard.Add("music " + on);
        audio.SetStatusSound(false);
        // Drops the event from the setup, which leaves sound off and music on, the mixed case.
        heard.Clear();

        audio.ToggleAll();
        // Sound was off already and is still announced, so a listener cannot take the event as
        // proof of a change.
        Assert.Equal(["sound False", "music False"], heard);
        Assert.False(_host.Music.IsPlaying);

        audio.ToggleAll();
        Assert.True(audio.IsPlaySound && audio.IsPlayMusic);
        Assert.True(_host.Music.IsPlaying);
    }

    [Fact]
    public void Music_switched_on_before_any_track_is_given_starts_when_the_track_arrives()
    {
        var store = Store();
        // Built without Make, because Make would hand over the track. Music is on by default here,
        // but with no clip there is nothing to play.
        var audio = new ZuviLibrary.Audio.Audio(new AudioActivitySettings(store), _host.Music, _host.Effects);
        Assert.False(_host.Music.IsPlaying);

        audio.SetMusic(_track);

        Assert.True(_host.Music.IsPlaying);
    }
}

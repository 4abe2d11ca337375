/*
 * Checks which sound the game plays for which event by acting in a headless scene and reading the
 * host's effects player. LastClip tells which cue came last and PlayCount how many were played, so
 * a test compares clips by reference or counts from a starting value. Expected clips come from the
 * same GameSounds table the scene uses, looked up through Clip. The music has its own player and
 * is checked apart from the effects.
 */
using Runetap.Engine.Audio;
using Runetap.Engine.Platform;
using Runetap.Game.Dropped;
using Runetap.Game.Enemy;
using Runetap.Game.Sound;
using ZuviLibrary.Audio;

namespace Runetap.Game.Tests.Sound;

public sealed class SoundCuesTests
{
    /// <summary>
    /// Takes the first entry of the wanted type. It throws when there is none, so a missing clip
    /// shows up as itself and not as a failed comparison.
    /// </summary>
    private static SoundClip Clip(GameSceneFixture f, SoundType type)
    {
        foreach (var e in f.Get<GameSounds>().Effects)
            if (e.Type == type) return e.Clip!;
        throw new InvalidOperationException($"no clip for {type}");
    }

    [Fact]
    public void The_scene_starts_the_game_music_and_a_first_start_stores_both_switches_as_on()
    {
        using var f = new GameSceneFixture();
        var settings = f.Get<SettingsStore>();

        Assert.True(f.Host.Music.IsPlaying);
        Assert.Same(f.Get<GameSounds>().Music, f.Host.Music.Clip);
        // The fallback of -1 tells a stored 1 from a missing key. The file is read below as well,
        // to show that the value reached the disk.
        Assert.Equal(1, settings.GetInt(AudioActivitySettings.KeySound, -1));
        Assert.Equal(1, settings.GetInt(AudioActivitySettings.KeyMusic, -1));
        Assert.Contains("\"Music\"", File.ReadAllText(settings.FilePath));
    }

    [Fact]
    public void A_tap_on_the_enemy_sounds_and_fast_taps_are_spaced_out()
    {
        using var f = new GameSceneFixture();
        var effects = f.Host.Effects;

        f.Tap(f.EnemyPoint);
        Assert.Equal(1, effects.PlayCount);
        // A tap may turn out critical, and then the other clip is played, so either one is right.
        Assert.True(effects.LastClip == Clip(f, GameSoundTypes.Tap) || effects.LastClip == Clip(f, GameSoundTypes.Critical));

        // Thirty taps of two frames each (a second): thirty a second, more than a player manages.
        int hits = 0;
        f.Get<Runetap.Game.Damage.TapDamageDealt>().DamageHit += (_, _) => hits++;
        int before = effects.PlayCount;
        for (int i = 0; i < 30; i++) f.Tap(f.EnemyPoint);
        int played = effects.PlayCount - before;
        // Guards the next check: a low count of sounds means spacing only if enough taps really
        // hit.
        Assert.True(hits >= 15, $"only {hits} taps hit");
        // Thirty taps at two frames each fill 60 frames, one second. At most 11 sounds in that
        // time shows that hits were skipped, and at least 3 that the cue was not silenced
        // altogether.
        Assert.InRange(played, 3, 11);
    }

    [Fact]
    public void Levelling_a_skill_casting_a_spell_and_picking_up_coins_each_have_their_sound()
    {
        using var f = new GameSceneFixture();
        var effects = f.Host.Effects;

        f.GameInfo.Skills.Ordered[0].Upgrade(1);
        Assert.Same(Clip(f, GameSoundTypes.LevelUp), effects.LastClip);

        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        // The spell needs mana to be cast, so the pool is filled first and a refusal cannot be for
        // lack of it.
        f.GameInfo.Mana.Add(1000);
        Assert.True(spell.TryCast(f.GameInfo.Mana));
        Assert.Same(Clip(f, GameSoundTypes.SpellCast), effects.LastClip);

        var target = f.Get<TargetEnemy>();
        var drops = f.Get<CollectCurrencyDrop>();
        // Coins must be lying on the ground before they can be collected, so the enemy is tapped
        // until something drops, within a limit of 400.
        f.TapUntil(() => drops.Items.Count > 0, 400);
        f.Step(30);
        drops.CollectAll();
        Assert.Same(Clip(f, GameSoundTypes.Coin), effects.LastClip);
        Assert.NotNull(target.Enemy);
    }

    [Fact]
    public void A_boss_sounds_when_it_arrives_and_when_it_is_beaten()
    {
        using var f = new GameSceneFixture();
        var effects = f.Host.Effects;
        var target = f.Get<TargetEnemy>();
        SoundClip? atArrival = null;
        target.Appointed += (_, boss) =>
        {
            // The clip is caught inside the event, because LastClip holds only the newest cue and
            // later taps would replace it.
            if (boss) atArrival = effects.LastClip;
        };

        f.TapUntil(() => target.IsBoss && target.Enemy is not null);
        f.Step();
        Assert.Same(Clip(f, GameSoundTypes.BossArrival), atArrival);

        f.Level.BossLevel.Complete();
        Assert.Same(Clip(f, GameSoundTypes.BossDefeat), effects.LastClip);
    }

    [Fact]
    public void A_window_sounds_as_it_opens_and_as_it_closes()
    {
        using var f = new GameSceneFixture();
        var effects = f.Host.Effects;

        f.Screen.Settings.Open();
        // Read before any frame is stepped, so the cue has to come from the opening call itself.
        // The same goes for closing below.
        Assert.Same(Clip(f, GameSoundTypes.WindowOpen), effects.LastClip);
        f.Settle();

        f.PressBack();
        Assert.Same(Clip(f, GameSoundTypes.WindowClose), effects.LastClip);
    }

    [Fact]
    public void With_sound_off_no_cue_is_played_and_the_music_goes_on()
    {
        using var f = new GameSceneFixture();
        // This call toggles. A fresh game starts with sound on, so one call turns it off.
        f.Get<Audio>().ChangeStatusSound();
        int before = f.Host.Effects.PlayCount;

        f.Tap(f.EnemyPoint);
        f.Screen.Settings.Open();
        f.GameInfo.Skills.Ordered[0].Upgrade(1);

        // The three actions above each play a cue when sound is on, so an unchanged count shows
        // that the switch covers them all.
        Assert.Equal(before, f.Host.Effects.PlayCount);
        Assert.True(f.Host.Music.IsPlaying);
    }
}

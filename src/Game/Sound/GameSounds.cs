using Runetap.Engine.Audio;
using Runetap.Engine.Logging;
using ZuviLibrary.Audio;

namespace Runetap.Game.Sound;

/// <summary>
/// Every clip of the game, made by our own code. The clips exist at once but their samples are made on a worker
/// thread (the effects first, then the music), and only when there is a device to hear them, so start-up does
/// not wait and a silent run makes nothing. Until a clip is made the players simply skip it. Samples are 16-bit
/// mono at 22,050 Hz; the music is never kept whole but made ahead of the player, a chunk at a time.
/// </summary>
public sealed class GameSounds
{
    public GameSounds()
    {
        Music = SoundClip.Streamed("music", MusicTrack.Prepare, Synth.SampleRate);
        Effects =
        [
            Effect(GameSoundTypes.Tap, "tap", EffectSounds.Tap),
            Effect(GameSoundTypes.Critical, "critical", EffectSounds.Critical),
            Effect(GameSoundTypes.Coin, "coin", EffectSounds.Coin),
            Effect(GameSoundTypes.LevelUp, "level-up", EffectSounds.LevelUp),
            Effect(GameSoundTypes.BossArrival, "boss-arrival", EffectSounds.BossArrival),
            Effect(GameSoundTypes.BossDefeat, "boss-defeat", EffectSounds.BossDefeat),
            Effect(GameSoundTypes.SpellCast, "spell-cast", EffectSounds.SpellCast),
            Effect(GameSoundTypes.WindowOpen, "window-open", EffectSounds.WindowOpen),
            Effect(GameSoundTypes.WindowClose, "window-close", EffectSounds.WindowClose),
            Effect(GameSoundTypes.Achievement, "achievement", EffectSounds.Achievement),
        ];
    }

    public SoundClip Music { get; }

    public IReadOnlyList<DataAudioClipTypeSound> Effects { get; }

    /// <summary>Makes every clip on a worker thread; a failure is logged and leaves the game silent, never stopped.</summary>
    public Task RenderInBackground(Log log) => Task.Run(() =>
    {
        try
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            RenderAll();
            var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            log.Info($"audio: {Effects.Count} effects and {Music.Duration:0} s of music made in {took.TotalMilliseconds:0} ms");
        }
        catch (Exception e)
        {
            log.Warning($"audio: the sounds could not be made ({e.Message}); the game stays silent");
        }
    });

    public void RenderAll()
    {
        foreach (var effect in Effects) effect.Clip?.Render();
        Music.Render();
    }

    private static DataAudioClipTypeSound Effect(SoundType type, string name, Func<float[]> render) =>
        new(type, new SoundClip(name, render, Synth.SampleRate));
}

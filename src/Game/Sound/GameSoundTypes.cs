/*
 * Gives the game's effects their own values of the library's SoundType enum, which GameSounds uses
 * to pair each effect with its clip.
 */
using ZuviLibrary.Audio;

namespace Runetap.Game.Sound;

/// <summary>The kinds of effect this game plays.</summary>
public static class GameSoundTypes
{
    public const SoundType Tap = (SoundType)1;
    public const SoundType Critical = (SoundType)2;
    public const SoundType Coin = (SoundType)3;
    public const SoundType LevelUp = (SoundType)4;
    public const SoundType BossArrival = (SoundType)5;
    public const SoundType BossDefeat = (SoundType)6;
    public const SoundType SpellCast = (SoundType)7;
    public const SoundType WindowOpen = (SoundType)8;
    public const SoundType WindowClose = (SoundType)9;
    public const SoundType Achievement = (SoundType)10;

    /// <summary>
    /// Kept by hand: a new constant has to be added here as well, and to GameSounds.Effects to have
    /// a clip.
    /// </summary>
    public static IReadOnlyList<SoundType> All { get; } =
        [Tap, Critical, Coin, LevelUp, BossArrival, BossDefeat, SpellCast, WindowOpen, WindowClose, Achievement];
}

using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Paints the pictures of the abilities screens (spells, their characteristics, tap mastery, prestige, runestones,
/// mana, window controls) and registers them under the keys content uses. Keys already present are left alone,
/// so a second scene load paints nothing.
/// </summary>
public static class AbilityIcons
{
    public const string Tap = "icon.tap";
    public const string Prestige = "ability.prestige";
    public const string Runestone = "ability.runestone";
    public const string Mana = "ability.mana";
    public const string Close = "ability.close";
    public const string Lock = "ability.lock";

    /// <summary>Signs of a spell's characteristics in its detail window.</summary>
    public const string SpellDuration = "spell.duration";
    public const string SpellCooldown = "spell.cooldown";
    public const string SpellMana = "spell.mana";

    public const int Size = 96;

    private static readonly PictureSet Set = new(
    [
        new("spell.battle_fury", Size, Size, SpellPictures.BattleFury),
        new("spell.golden_touch", Size, Size, SpellPictures.GoldenTouch),
        new("spell.war_cry", Size, Size, SpellPictures.WarCry),
        new("spell.eagle_eye", Size, Size, SpellPictures.EagleEye),
        new("spell.deadly_edge", Size, Size, SpellPictures.DeadlyEdge),
        new("spell.chaos_harvest", Size, Size, SpellPictures.ChaosHarvest),
        new(SpellDuration, Size, Size, AbilityPictures.Hourglass),
        new(SpellCooldown, Size, Size, AbilityPictures.Cooldown),
        new(SpellMana, Size, Size, AbilityPictures.ManaDrop),
        new(Mana, Size, Size, AbilityPictures.ManaDrop),
        new(Tap, Size, Size, AbilityPictures.Fist),
        new(Prestige, Size, Size, AbilityPictures.PrestigeStar, DrawnScale: 4.25f), // the prestige window's large star
        new(Runestone, Size, Size, AbilityPictures.Runestone),
        new(Close, Size, Size, AbilityPictures.Cross),
        new(Lock, Size, Size, AbilityPictures.Padlock),
        new("mastery.steady_hand", Size, Size, MasteryPictures.SteadyHand),
        new("mastery.keen_eye", Size, Size, MasteryPictures.KeenEye),
        new("mastery.heavy_blow", Size, Size, MasteryPictures.HeavyBlow),
        new("mastery.lucky_strike", Size, Size, MasteryPictures.LuckyStrike),
        new("mastery.bounty_hunter", Size, Size, MasteryPictures.BountyHunter),
        new("mastery.boss_breaker", Size, Size, MasteryPictures.BossBreaker),
        new("mastery.chaos_touch", Size, Size, MasteryPictures.ChaosTouch),
        new("mastery.arcane_echo", Size, Size, MasteryPictures.ArcaneEcho),
    ], drawnScale: 2f);

    public static IEnumerable<string> Keys => Set.Keys;

    /// <summary>The largest size the screens draw a picture at, in canvas units per painted pixel.</summary>
    internal static float DrawnScale(string key) => Set.DrawnScale(key);

    /// <summary>Paints the missing pictures in parallel, then registers them in a fixed order on the calling thread.</summary>
    public static void Register(SpriteRegistry registry, bool paint = true) => Set.Register(registry, paint);

    /// <summary>Paints one picture (previews and tests).</summary>
    public static PixelCanvas Paint(string key) => Set.Paint(key);

    /// <summary>Paints one picture at <paramref name="scale"/> of its size, in a buffer from <paramref name="buffers"/> (the pictures of a load).</summary>
    internal static PixelCanvas Paint(string key, float scale, PixelBuffers? buffers) => Set.Paint(key, scale, buffers);

    /// <summary>The size of a picture in canvas units, whatever it is painted at.</summary>
    internal static (int Width, int Height) PictureSize(string key) => Set.Size(key);

    /// <summary>The picture under <paramref name="key"/>, or null when there is none.</summary>
    public static Sprite? Get(SpriteRegistry sprites, string? key) =>
        !string.IsNullOrEmpty(key) && sprites.TryGet(key, out var sprite) ? sprite : null;
}

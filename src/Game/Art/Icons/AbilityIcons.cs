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

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(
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

    /// <summary>The picture under <paramref name="key"/>, or null when there is none.</summary>
    public static Sprite? Get(SpriteRegistry sprites, string? key) =>
        !string.IsNullOrEmpty(key) && sprites.TryGet(key, out var sprite) ? sprite : null;
}

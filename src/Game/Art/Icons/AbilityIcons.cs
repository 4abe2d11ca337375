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

    private static readonly (string Key, Action<ArtPainter> Paint)[] Pictures =
    [
        ("spell.battle_fury", SpellPictures.BattleFury),
        ("spell.golden_touch", SpellPictures.GoldenTouch),
        ("spell.war_cry", SpellPictures.WarCry),
        ("spell.eagle_eye", SpellPictures.EagleEye),
        ("spell.deadly_edge", SpellPictures.DeadlyEdge),
        ("spell.chaos_harvest", SpellPictures.ChaosHarvest),
        ("spell.duration", AbilityPictures.Hourglass),
        ("spell.cooldown", AbilityPictures.Cooldown),
        ("spell.mana", AbilityPictures.ManaDrop),
        (Mana, AbilityPictures.ManaDrop),
        (Tap, AbilityPictures.Fist),
        (Prestige, AbilityPictures.PrestigeStar),
        (Runestone, AbilityPictures.Runestone),
        (Close, AbilityPictures.Cross),
        (Lock, AbilityPictures.Padlock),
        ("mastery.steady_hand", MasteryPictures.SteadyHand),
        ("mastery.keen_eye", MasteryPictures.KeenEye),
        ("mastery.heavy_blow", MasteryPictures.HeavyBlow),
        ("mastery.lucky_strike", MasteryPictures.LuckyStrike),
        ("mastery.bounty_hunter", MasteryPictures.BountyHunter),
        ("mastery.boss_breaker", MasteryPictures.BossBreaker),
        ("mastery.chaos_touch", MasteryPictures.ChaosTouch),
        ("mastery.arcane_echo", MasteryPictures.ArcaneEcho),
    ];

    public const int Size = 96;

    public static IEnumerable<string> Keys
    {
        get
        {
            foreach (var picture in Pictures) yield return picture.Key;
        }
    }

    /// <summary>Paints the missing pictures in parallel (or registers blank ones when not painting), then registers them in order.</summary>
    public static void Register(SpriteRegistry registry, bool paint = true)
    {
        var canvases = new PixelCanvas?[Pictures.Length];
        if (paint)
        {
            Parallel.For(0, Pictures.Length, i =>
            {
                if (registry.Contains(Pictures[i].Key)) return;
                var canvas = new PixelCanvas(Size, Size);
                Pictures[i].Paint(new ArtPainter(canvas));
                canvases[i] = canvas;
            });
        }

        for (int i = 0; i < Pictures.Length; i++)
        {
            if (registry.Contains(Pictures[i].Key)) continue;
            if (canvases[i] is { } canvas) registry.Add(Pictures[i].Key, canvas);
            else registry.AddEmpty(Pictures[i].Key, Size, Size);
        }
    }

    /// <summary>Paints one picture (previews and tests).</summary>
    public static PixelCanvas Paint(string key)
    {
        foreach (var (k, paint) in Pictures)
        {
            if (k != key) continue;
            var canvas = new PixelCanvas(Size, Size);
            paint(new ArtPainter(canvas));
            return canvas;
        }

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    /// <summary>The picture under <paramref name="key"/>, or null when there is none.</summary>
    public static Sprite? Get(SpriteRegistry sprites, string? key) =>
        !string.IsNullOrEmpty(key) && sprites.TryGet(key, out var sprite) ? sprite : null;
}

using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Paints the pictures of the screens at start-up (skill portraits, bonus signs, menu and window controls) and
/// registers them under the keys content and screens use. Keys already present are left alone, so a second scene
/// load paints nothing.
/// </summary>
public static class UiIcons
{
    public const string MenuSkills = "menu.skills";
    public const string MenuAbilities = "menu.abilities";
    public const string MenuRelics = "menu.relics";
    public const string MenuRunes = "menu.runes";
    public const string MenuEquipment = "menu.equipment";
    public const string MenuShop = "menu.shop";
    public const string Settings = "ui.settings";
    public const string Lock = "ui.lock";
    public const string Language = "ui.language";
    public const string Close = "ui.close";

    /// <summary>Skill portrait keys in id order; four elements per kind of figure.</summary>
    private static readonly string[] SkillKeys =
    [
        "skill.ember_sprite", "skill.frost_wisp", "skill.dawn_acolyte", "skill.shade_imp",
        "skill.cinder_archer", "skill.glacier_warden", "skill.radiant_squire", "skill.grave_whisperer",
        "skill.flame_dancer", "skill.snow_huntress", "skill.prism_seer", "skill.hex_witch",
        "skill.magma_golem", "skill.rime_shaman", "skill.halo_paladin", "skill.bone_reaver",
        "skill.phoenix_knight", "skill.hailstorm_giant", "skill.starlight_oracle", "skill.void_stalker",
        "skill.inferno_mage", "skill.crystal_sorceress", "skill.solar_archon", "skill.night_lich",
        "skill.ashen_drake", "skill.winter_wyrm", "skill.celestial_lion", "skill.abyssal_horror",
        "skill.sunforge_titan", "skill.everfrost_queen", "skill.aurora_seraph", "skill.eclipse_sovereign",
    ];

    private static readonly Palette[] ElementPalettes = [Palette.Fire, Palette.Ice, Palette.Holy, Palette.Shadow];

    private static readonly (string Key, int Size, Action<ArtPainter> Paint)[] Pictures = BuildTable();

    public static IEnumerable<string> Keys
    {
        get
        {
            foreach (var picture in Pictures)
            {
                yield return picture.Key;
            }
        }
    }

    /// <summary>Paints the missing pictures in parallel (or registers blank ones of the right size), then registers them in order.</summary>
    public static void Register(SpriteRegistry registry, bool paint = true)
    {
        var canvases = new PixelCanvas?[Pictures.Length];
        if (paint)
        {
            Parallel.For(0, Pictures.Length, i =>
            {
                if (registry.Contains(Pictures[i].Key))
                {
                    return;
                }

                var canvas = new PixelCanvas(Pictures[i].Size, Pictures[i].Size);
                Pictures[i].Paint(new ArtPainter(canvas));
                canvases[i] = canvas;
            });
        }

        for (int i = 0; i < Pictures.Length; i++)
        {
            if (registry.Contains(Pictures[i].Key))
            {
                continue;
            }

            if (canvases[i] is { } canvas)
            {
                registry.Add(Pictures[i].Key, canvas);
            }
            else
            {
                registry.AddEmpty(Pictures[i].Key, Pictures[i].Size, Pictures[i].Size);
            }
        }
    }

    /// <summary>Paints one picture (previews and tests).</summary>
    public static PixelCanvas Paint(string key)
    {
        foreach (var (k, size, paint) in Pictures)
        {
            if (k == key)
            {
                var canvas = new PixelCanvas(size, size);
                paint(new ArtPainter(canvas));
                return canvas;
            }
        }

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    private static (string, int, Action<ArtPainter>)[] BuildTable()
    {
        var table = new List<(string, int, Action<ArtPainter>)>
        {
            (MenuSkills, MenuIcons.Size, MenuIcons.Skills),
            (MenuAbilities, MenuIcons.Size, MenuIcons.Abilities),
            (MenuRelics, MenuIcons.Size, MenuIcons.Relics),
            (MenuRunes, MenuIcons.Size, MenuIcons.Runes),
            (MenuEquipment, MenuIcons.Size, MenuIcons.Equipment),
            (MenuShop, MenuIcons.Size, MenuIcons.Shop),
            (Settings, MenuIcons.Size, MenuIcons.Settings),
            (Lock, MenuIcons.Size, MenuIcons.Lock),
            (Language, MenuIcons.Size, MenuIcons.Language),
            (Close, MenuIcons.Size, MenuIcons.Close),
            ("bonus.fire_damage", BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Fire)),
            ("bonus.ice_damage", BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Ice)),
            ("bonus.light_damage", BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Holy)),
            ("bonus.dark_damage", BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Shadow)),
            ("bonus.passive_damage", BonusIcons.Size, BonusIcons.PassiveDamage),
            ("bonus.tap_damage", BonusIcons.Size, BonusIcons.TapDamage),
            ("bonus.coins", BonusIcons.Size, BonusIcons.Coins),
            ("bonus.coins_bosses", BonusIcons.Size, BonusIcons.CoinsBosses),
            ("bonus.coins_per_tap", BonusIcons.Size, BonusIcons.CoinsPerTap),
            ("bonus.chaos_orbs", BonusIcons.Size, BonusIcons.ChaosOrbs),
            ("bonus.critical_chance", BonusIcons.Size, BonusIcons.CriticalChance),
            ("bonus.critical_damage", BonusIcons.Size, BonusIcons.CriticalDamage),
            ("bonus.boss_timer", BonusIcons.Size, BonusIcons.BossTimer),
        };
        for (int i = 0; i < SkillKeys.Length; i++)
        {
            int kind = i / ElementPalettes.Length;
            Palette palette = ElementPalettes[i % ElementPalettes.Length];
            table.Add((SkillKeys[i], SkillPortraits.Size, a => SkillPortraits.Paint(a, kind, palette)));
        }

        return table.ToArray();
    }
}

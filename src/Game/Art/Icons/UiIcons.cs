/*
 * Holds the keys of the interface pictures and the table that ties each key to a size and a
 * painting routine. BuildTable writes the menu, tutorial and bonus entries out one by one, then
 * derives the skill portraits from SkillKeys, taking the element from the position in that list.
 * The PictureSet in Pictures does the painting and registering, and it may run the routines on
 * several threads at once, so a routine must not change state it shares with another. Only
 * delegates are created while the class loads; no pixels are painted.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Paints the pictures of the screens at start-up (skill portraits, bonus signs, menu and window controls) and
/// registers them under the keys content and screens use. Keys already present are left alone, so a second scene
/// load paints nothing.
/// </summary>
public static class UiIcons
{
    /// <summary>
    /// Each of these constants has one entry in BuildTable. A key added here without an entry there
    /// makes the set's lookups by key throw KeyNotFoundException.
    /// </summary>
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
    public const string TutorialArrowDown = "ui.tutorial_arrow_down";
    public const string TutorialArrowUp = "ui.tutorial_arrow_up";
    public const string TutorialArrowRight = "ui.tutorial_arrow_right";
    public const string TutorialArrowLeft = "ui.tutorial_arrow_left";
    public const string TutorialCursor = "ui.tutorial_cursor";
    public const string TutorialTask = "ui.tutorial_task";

    /// <summary>Skill portrait keys in id order; the elements repeat fire, ice, light, dark.</summary>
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

    /// <summary>
    /// The order must follow the element cycle of SkillKeys, with Holy for light and Shadow for
    /// dark. Swapping two palettes here would recolor a quarter of the portraits for each, without
    /// any error.
    /// </summary>
    private static readonly Palette[] ElementPalettes = [Palette.Fire, Palette.Ice, Palette.Holy, Palette.Shadow];

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(BuildTable(), drawnScale: 1.5f);

    /// <summary>
    /// Called by the initializer of Pictures. Static fields initialize in the order they are
    /// written, so SkillKeys and ElementPalettes have to be declared before Pictures, or the loop
    /// below would meet a null array.
    /// </summary>
    private static PictureEntry[] BuildTable()
    {
        // The size in an entry is also the coordinate space its routine draws in, since PictureSet
        // passes it to the ArtPainter; it has to match what the routine expects. TutorialTask
        // therefore differs from its neighbors in using the menu size. The arrow routine is given
        // 0 for down, 1 for left, 2 for up and 3 for right, which is not the order the constants
        // are declared in.
        var table = new List<PictureEntry>
        {
            new(MenuSkills, MenuIcons.Size, MenuIcons.Size, MenuIcons.Skills),
            new(MenuAbilities, MenuIcons.Size, MenuIcons.Size, MenuIcons.Abilities),
            new(MenuRelics, MenuIcons.Size, MenuIcons.Size, MenuIcons.Relics),
            new(MenuRunes, MenuIcons.Size, MenuIcons.Size, MenuIcons.Runes),
            new(MenuEquipment, MenuIcons.Size, MenuIcons.Size, MenuIcons.Equipment),
            new(MenuShop, MenuIcons.Size, MenuIcons.Size, MenuIcons.Shop),
            new(Settings, MenuIcons.Size, MenuIcons.Size, MenuIcons.Settings),
            new(Lock, MenuIcons.Size, MenuIcons.Size, MenuIcons.Lock),
            new(Language, MenuIcons.Size, MenuIcons.Size, MenuIcons.Language),
            new(Close, MenuIcons.Size, MenuIcons.Size, MenuIcons.Close),
            new(TutorialArrowDown, TutorialIcons.Size, TutorialIcons.Size, a => TutorialIcons.Arrow(a, 0)),
            new(TutorialArrowLeft, TutorialIcons.Size, TutorialIcons.Size, a => TutorialIcons.Arrow(a, 1)),
            new(TutorialArrowUp, TutorialIcons.Size, TutorialIcons.Size, a => TutorialIcons.Arrow(a, 2)),
            new(TutorialArrowRight, TutorialIcons.Size, TutorialIcons.Size, a => TutorialIcons.Arrow(a, 3)),
            new(TutorialCursor, TutorialIcons.Size, TutorialIcons.Size, TutorialIcons.Cursor),
            new(TutorialTask, MenuIcons.Size, MenuIcons.Size, TutorialIcons.Task),
            new("bonus.fire_damage", BonusIcons.Size, BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Fire)),
            new("bonus.ice_damage", BonusIcons.Size, BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Ice)),
            new("bonus.light_damage", BonusIcons.Size, BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Holy)),
            new("bonus.dark_damage", BonusIcons.Size, BonusIcons.Size, a => BonusIcons.ElementDamage(a, Palette.Shadow)),
            new("bonus.passive_damage", BonusIcons.Size, BonusIcons.Size, BonusIcons.PassiveDamage),
            new("bonus.tap_damage", BonusIcons.Size, BonusIcons.Size, BonusIcons.TapDamage),
            new("bonus.coins", BonusIcons.Size, BonusIcons.Size, BonusIcons.Coins),
            new("bonus.coins_bosses", BonusIcons.Size, BonusIcons.Size, BonusIcons.CoinsBosses),
            new("bonus.coins_per_tap", BonusIcons.Size, BonusIcons.Size, BonusIcons.CoinsPerTap),
            new("bonus.chaos_orbs", BonusIcons.Size, BonusIcons.Size, BonusIcons.ChaosOrbs),
            new("bonus.critical_chance", BonusIcons.Size, BonusIcons.Size, BonusIcons.CriticalChance),
            new("bonus.critical_damage", BonusIcons.Size, BonusIcons.Size, BonusIcons.CriticalDamage),
            new("bonus.boss_timer", BonusIcons.Size, BonusIcons.Size, BonusIcons.BossTimer),
        };
        for (int i = 0; i < SkillKeys.Length; i++)
        {
            // Copied for the lambda, which runs only after the loop is over: by then i is 32 for
            // all the portraits, while each pass keeps its own index.
            int index = i;
            // The remainder repeats the four palettes along the list: index 5,
            // skill.glacier_warden, gives 1 and so Ice; index 30, skill.aurora_seraph, gives 2 and
            // so Holy.
            Palette palette = ElementPalettes[i % ElementPalettes.Length];
            table.Add(new(SkillKeys[i], SkillPortraits.Size, SkillPortraits.Size, a => SkillPortraits.Paint(a, index, palette)));
        }

        return table.ToArray();
    }
}

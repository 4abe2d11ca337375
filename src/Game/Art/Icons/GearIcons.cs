using Runetap.Engine.Graphics;
using Runetap.Game.Art;

namespace Runetap.Game.Art.Icons;

/// <summary>Paints the potion, equipment and offline-earnings pictures and registers them under the keys content uses.</summary>
public static class GearIcons
{
    public const string Moon = "offline.moon";
    public const int Size = 96;

    /// <summary>Equipment picture keys in id order with the kind of piece each shows.</summary>
    private static readonly (string Key, string Kind)[] Pieces =
    [
        ("rusty_sword", "sword"), ("oak_shield", "shield"), ("leather_cap", "helmet"), ("traveler_boots", "boots"),
        ("copper_ring", "ring"), ("bone_amulet", "amulet"), ("hide_gloves", "gloves"), ("hunter_bow", "bow"),
        ("ash_staff", "staff"), ("chain_mail", "armor"), ("war_axe", "axe"), ("knight_sword", "sword"),
        ("tower_shield", "shield"), ("horned_helm", "helmet"), ("winged_boots", "boots"), ("ruby_ring", "ring"),
        ("moon_amulet", "amulet"), ("titan_gauntlets", "gloves"), ("storm_bow", "bow"), ("star_staff", "staff"),
        ("dragon_armor", "armor"), ("doom_axe", "axe"),
    ];

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(Entries(), drawnScale: 2f);

    private static PictureEntry[] Entries()
    {
        var entries = new List<PictureEntry>
        {
            new("potion.coins", Size, Size, GearPictures.Potion(Palette.Holy, GearPictures.CoinSign)),
            new("potion.passive_damage", Size, Size, GearPictures.Potion(Palette.Fire, GearPictures.BladeSign)),
            new("potion.critical_chance", Size, Size, GearPictures.Potion(Palette.Ice, GearPictures.EyeSign)),
            new("potion.critical_damage", Size, Size, GearPictures.Potion(Palette.Earth, GearPictures.StarSign)),
            new("potion.chaos_orbs", Size, Size, GearPictures.Potion(Palette.Shadow, GearPictures.OrbSign)),
            new("potion.auto_tap", Size, Size, GearPictures.Potion(Palette.Ice with { Light = Rgba.FromHex(0x7CF2C8), Dark = Rgba.FromHex(0x1E9A78) }, GearPictures.HandSign)),
            new(Moon, Size, Size, GearPictures.Moon),
        };
        for (int i = 0; i < Pieces.Length; i++)
            entries.Add(new("equipment." + Pieces[i].Key, Size, Size, GearPictures.Piece(Pieces[i].Kind, late: i >= 11)));
        return [.. entries];
    }
}

/*
 * Lists how each relic and rune picture is painted, as one fixed table of keys, sizes and painting
 * routines. Build turns the two lists into entries, and the PictureSet in Pictures looks them up,
 * paints them and registers them. Loading the class paints nothing, because an entry holds only a
 * delegate that runs when its picture is asked for.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Paints the relic and rune pictures and registers them under the keys their content uses. Keys already present
/// are left alone, so a second scene load paints nothing.
/// </summary>
public static class RelicIcons
{
    public const string Closed = "relic.closed";
    public const string RuneUnknown = "rune.unknown";
    public const int Size = 96;

    /// <summary>
    /// Relics may share a shape and differ by palette: titan_gauntlet and thief_glove are both
    /// Gauntlet, in Earth and in Shadow.
    /// </summary>
    private static readonly (string Key, RelicShape Shape, Palette Palette)[] Relics =
    [
        ("relic.ember_amulet", RelicShape.Amulet, Palette.Fire),
        ("relic.frost_locket", RelicShape.Amulet, Palette.Ice),
        ("relic.sun_chalice", RelicShape.Chalice, Palette.Holy),
        ("relic.void_skull", RelicShape.Skull, Palette.Shadow),
        ("relic.golden_idol", RelicShape.Idol, Palette.Holy),
        ("relic.warlord_crown", RelicShape.Crown, Palette.Fire),
        ("relic.merchant_scales", RelicShape.Scales, Palette.Holy),
        ("relic.titan_gauntlet", RelicShape.Gauntlet, Palette.Earth),
        ("relic.hawk_feather", RelicShape.Feather, Palette.Ice),
        ("relic.headsman_axe", RelicShape.Axe, Palette.Shadow),
        ("relic.chaos_prism", RelicShape.Prism, Palette.Shadow),
        ("relic.tyrant_horn", RelicShape.Horn, Palette.Fire),
        ("relic.ancient_hourglass", RelicShape.Hourglass, Palette.Holy),
        ("relic.withering_thorn", RelicShape.Thorn, Palette.Earth),
        ("relic.sage_tome", RelicShape.Tome, Palette.Ice),
        ("relic.eternal_candle", RelicShape.Candle, Palette.Holy),
        ("relic.thief_glove", RelicShape.Gauntlet, Palette.Shadow),
        ("relic.rift_shard", RelicShape.Shard, Palette.Shadow),
        ("relic.moon_well", RelicShape.Drop, Palette.Ice),
        ("relic.lucky_coin", RelicShape.Coin, Palette.Holy),
        ("relic.chaos_lantern", RelicShape.Lantern, Palette.Shadow),
        ("relic.mana_spring", RelicShape.Drop, Palette.Earth),
        ("relic.arcane_crystal", RelicShape.Crystal, Palette.Ice),
        ("relic.echo_blade", RelicShape.Blade, Palette.Fire),
    ];

    /// <summary>
    /// Position matters: a rune's index is the sign its painter receives, from 0 for rune.fire to
    /// 11 for rune.wisdom, so inserting a row changes the sign of the runes after it.
    /// </summary>
    private static readonly (string Key, Palette Palette)[] Runes =
    [
        ("rune.fire", Palette.Fire), ("rune.frost", Palette.Ice), ("rune.dawn", Palette.Holy), ("rune.dusk", Palette.Shadow),
        ("rune.wealth", Palette.Holy), ("rune.chaos", Palette.Shadow), ("rune.might", Palette.Fire), ("rune.precision", Palette.Ice),
        ("rune.fury", Palette.Fire), ("rune.time", Palette.Earth), ("rune.decay", Palette.Earth), ("rune.wisdom", Palette.Ice),
    ];

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(Build(), drawnScale: 1.5f);

    /// <summary>
    /// Runs while the static fields initialize, from top to bottom, so Relics and Runes must stay
    /// above Pictures or they would still be null here.
    /// </summary>
    private static PictureEntry[] Build()
    {
        var table = new List<PictureEntry> { new(Closed, Size, Size, RelicPictures.Closed), new(RuneUnknown, Size, Size, RunePictures.Unknown) };
        // These variables are new on each pass, so the lambda can capture them directly.
        foreach (var (key, shape, palette) in Relics)
            table.Add(new(key, Size, Size, a => RelicPictures.Paint(a, shape, palette)));
        for (int i = 0; i < Runes.Length; i++)
        {
            // A for loop shares one i between its passes and the lambda runs after the loop;
            // capturing i itself would give every rune 12.
            int sign = i;
            var palette = Runes[i].Palette;
            table.Add(new(Runes[i].Key, Size, Size, a => RunePictures.Paint(a, sign, palette)));
        }
        return [.. table];
    }
}

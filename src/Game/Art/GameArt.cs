/*
 * Ties the string key of each field picture to the method that paints it, its full size and its
 * largest drawn scale. The constants are the shared names, the key lists put some of them in a
 * meaningful order, and the picture set at the end pairs them with painters. GamePictures takes
 * that set as the first of its tables, paints its entries on worker threads and adds the results
 * to the sprite registry under these keys.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>
/// Paints every picture of the field at start-up and registers it under its key. Content names pictures
/// by these keys; enemy templates use <see cref="NormalEnemyKeys"/> and <see cref="BossKeys"/>.
/// </summary>
public static class GameArt
{
    /// <summary>
    /// Sprites are found by the exact string, so a changed value must change wherever content
    /// spells it out. A key also needs its entry in Pictures, or this set paints nothing for it.
    /// </summary>
    public const string Coin = "icon.coin";
    public const string ChaosOrb = "icon.chaosorb";
    public const string Gem = "icon.gem";
    public const string Spark = "fx.spark";
    public const string Dot = "fx.dot";
    public const string Ring = "fx.ring";
    /// <summary>
    /// Has a drawn scale of 4 where the other entries use 2, so it reaches full size in smaller
    /// windows: at window scale 0.25 it is painted at 0.25 * 4 = 1, the others at 0.25 * 2 = 0.5.
    /// </summary>
    public const string Backdrop = "field.backdrop";

    public const string EmberSlime = "enemy.emberslime";
    public const string FrostWisp = "enemy.frostwisp";
    public const string SporeCap = "enemy.sporecap";
    public const string NightBat = "enemy.nightbat";
    public const string CinderBeetle = "enemy.cinderbeetle";
    public const string ThornSprout = "enemy.thornsprout";

    /// <summary>
    /// The order of these constants carries no meaning; turns follow BossKeys, where SunIdol comes
    /// before VoidLich.
    /// </summary>
    public const string HornedTyrant = "boss.hornedtyrant";
    public const string GlacierColossus = "boss.glaciercolossus";
    public const string VoidLich = "boss.voidlich";
    public const string SunIdol = "boss.sunidol";
    public const string ThornTreant = "boss.thorntreant";
    public const string MagmaWyrm = "boss.magmawyrm";

    /// <summary>
    /// ElementKeys is indexed by damage type number, so a sign's place in that list, not here,
    /// decides which element shows it.
    /// </summary>
    public const string FireSign = "element.fire";
    public const string IceSign = "element.ice";
    public const string LightSign = "element.light";
    public const string DarkSign = "element.dark";

    /// <summary>
    /// A new normal enemy needs its constant, a place here and a painter in Pictures; left out
    /// here, it is painted but missing from this list.
    /// </summary>
    public static readonly IReadOnlyList<string> NormalEnemyKeys = [EmberSlime, FrostWisp, SporeCap, NightBat, CinderBeetle, ThornSprout];

    /// <summary>Bosses in the order they take turns: the elements alternate from stage to stage.</summary>
    public static readonly IReadOnlyList<string> BossKeys = [HornedTyrant, GlacierColossus, SunIdol, VoidLich, MagmaWyrm, ThornTreant];

    /// <summary>Element signs by damage type number (fire, ice, light, dark magic).</summary>
    public static readonly IReadOnlyList<string> ElementKeys = [FireSign, IceSign, LightSign, DarkSign];

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(
    [
        new(Backdrop, BackdropPicture.Width, BackdropPicture.Height, BackdropPicture.Paint, DrawnScale: 4f), // stretched over the whole field
        new(EmberSlime, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.EmberSlime),
        new(FrostWisp, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.FrostWisp),
        new(SporeCap, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.SporeCap),
        new(NightBat, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.NightBat),
        new(CinderBeetle, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.CinderBeetle),
        new(ThornSprout, EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.ThornSprout),
        new(HornedTyrant, BossPictures.Size, BossPictures.Size, BossPictures.HornedTyrant),
        new(GlacierColossus, BossPictures.Size, BossPictures.Size, BossPictures.GlacierColossus),
        new(VoidLich, BossPictures.Size, BossPictures.Size, BossPictures.VoidLich),
        new(SunIdol, BossPictures.Size, BossPictures.Size, BossPictures.SunIdol),
        new(ThornTreant, BossPictures.Size, BossPictures.Size, BossPictures.ThornTreant),
        new(MagmaWyrm, BossPictures.Size, BossPictures.Size, BossPictures.MagmaWyrm),
        new(Coin, IconPictures.Size, IconPictures.Size, IconPictures.Coin),
        new(ChaosOrb, IconPictures.Size, IconPictures.Size, IconPictures.ChaosOrb),
        new(Gem, IconPictures.Size, IconPictures.Size, IconPictures.Gem),
        new(FireSign, IconPictures.Size, IconPictures.Size, IconPictures.FireSign),
        new(IceSign, IconPictures.Size, IconPictures.Size, IconPictures.IceSign),
        new(LightSign, IconPictures.Size, IconPictures.Size, IconPictures.LightSign),
        new(DarkSign, IconPictures.Size, IconPictures.Size, IconPictures.DarkSign),
        new(Spark, IconPictures.Size, IconPictures.Size, IconPictures.Spark),
        new(Dot, IconPictures.Size, IconPictures.Size, IconPictures.Dot),
        new(Ring, IconPictures.Size, IconPictures.Size, IconPictures.Ring),
    ], drawnScale: 2f);
}

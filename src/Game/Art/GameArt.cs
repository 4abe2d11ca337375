using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>
/// Paints every picture of the field at start-up and registers it under its key. Content names pictures
/// by these keys; enemy templates use <see cref="NormalEnemyKeys"/> and <see cref="BossKeys"/>.
/// </summary>
public static class GameArt
{
    public const string Coin = "icon.coin";
    public const string ChaosOrb = "icon.chaosorb";
    public const string Gem = "icon.gem";
    public const string Spark = "fx.spark";
    public const string Dot = "fx.dot";
    public const string Ring = "fx.ring";
    public const string Backdrop = "field.backdrop";

    public static readonly IReadOnlyList<string> NormalEnemyKeys =
        ["enemy.emberslime", "enemy.frostwisp", "enemy.sporecap", "enemy.nightbat", "enemy.cinderbeetle", "enemy.thornsprout"];

    public static readonly IReadOnlyList<string> BossKeys = ["boss.hornedtyrant", "boss.glaciercolossus", "boss.voidlich"];

    /// <summary>Element signs by damage type number (fire, ice, light, dark magic).</summary>
    public static readonly IReadOnlyList<string> ElementKeys = ["element.fire", "element.ice", "element.light", "element.dark"];

    private static readonly PictureSet Set = new(
    [
        new(Backdrop, BackdropPicture.Width, BackdropPicture.Height, BackdropPicture.Paint),
        new("enemy.emberslime", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.EmberSlime),
        new("enemy.frostwisp", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.FrostWisp),
        new("enemy.sporecap", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.SporeCap),
        new("enemy.nightbat", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.NightBat),
        new("enemy.cinderbeetle", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.CinderBeetle),
        new("enemy.thornsprout", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.ThornSprout),
        new("boss.hornedtyrant", BossPictures.Size, BossPictures.Size, BossPictures.HornedTyrant),
        new("boss.glaciercolossus", BossPictures.Size, BossPictures.Size, BossPictures.GlacierColossus),
        new("boss.voidlich", BossPictures.Size, BossPictures.Size, BossPictures.VoidLich),
        new(Coin, IconPictures.Size, IconPictures.Size, IconPictures.Coin),
        new(ChaosOrb, IconPictures.Size, IconPictures.Size, IconPictures.ChaosOrb),
        new(Gem, IconPictures.Size, IconPictures.Size, IconPictures.Gem),
        new("element.fire", IconPictures.Size, IconPictures.Size, IconPictures.FireSign),
        new("element.ice", IconPictures.Size, IconPictures.Size, IconPictures.IceSign),
        new("element.light", IconPictures.Size, IconPictures.Size, IconPictures.LightSign),
        new("element.dark", IconPictures.Size, IconPictures.Size, IconPictures.DarkSign),
        new(Spark, IconPictures.Size, IconPictures.Size, IconPictures.Spark),
        new(Dot, IconPictures.Size, IconPictures.Size, IconPictures.Dot),
        new(Ring, IconPictures.Size, IconPictures.Size, IconPictures.Ring),
    ]);

    public static IEnumerable<string> Keys => Set.Keys;

    /// <summary>Paints the missing pictures in parallel, then registers them in a fixed order on the calling thread.</summary>
    public static void Register(SpriteRegistry registry, bool paint = true) => Set.Register(registry, paint);

    /// <summary>Paints one picture (previews and tests).</summary>
    public static PixelCanvas Paint(string key) => Set.Paint(key);
}

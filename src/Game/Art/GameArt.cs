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

    private static readonly (string Key, int Width, int Height, Action<ArtPainter> Paint)[] Pictures =
    [
        (Backdrop, BackdropPicture.Width, BackdropPicture.Height, BackdropPicture.Paint),
        ("enemy.emberslime", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.EmberSlime),
        ("enemy.frostwisp", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.FrostWisp),
        ("enemy.sporecap", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.SporeCap),
        ("enemy.nightbat", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.NightBat),
        ("enemy.cinderbeetle", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.CinderBeetle),
        ("enemy.thornsprout", EnemyPictures.Size, EnemyPictures.Size, EnemyPictures.ThornSprout),
        ("boss.hornedtyrant", BossPictures.Size, BossPictures.Size, BossPictures.HornedTyrant),
        ("boss.glaciercolossus", BossPictures.Size, BossPictures.Size, BossPictures.GlacierColossus),
        ("boss.voidlich", BossPictures.Size, BossPictures.Size, BossPictures.VoidLich),
        (Coin, IconPictures.Size, IconPictures.Size, IconPictures.Coin),
        (ChaosOrb, IconPictures.Size, IconPictures.Size, IconPictures.ChaosOrb),
        (Gem, IconPictures.Size, IconPictures.Size, IconPictures.Gem),
        ("element.fire", IconPictures.Size, IconPictures.Size, IconPictures.FireSign),
        ("element.ice", IconPictures.Size, IconPictures.Size, IconPictures.IceSign),
        ("element.light", IconPictures.Size, IconPictures.Size, IconPictures.LightSign),
        ("element.dark", IconPictures.Size, IconPictures.Size, IconPictures.DarkSign),
        (Spark, IconPictures.Size, IconPictures.Size, IconPictures.Spark),
        (Dot, IconPictures.Size, IconPictures.Size, IconPictures.Dot),
        (Ring, IconPictures.Size, IconPictures.Size, IconPictures.Ring),
    ];

    /// <summary>Paints the pictures in parallel, then registers them in a fixed order on the calling thread.</summary>
    public static void Register(SpriteRegistry registry, bool paint = true)
    {
        var canvases = new PixelCanvas?[Pictures.Length];
        if (paint)
        {
            Parallel.For(0, Pictures.Length, i =>
            {
                // Pictures painted ahead (while the game scene loads) are not painted twice.
                if (registry.Contains(Pictures[i].Key))
                {
                    return;
                }

                var canvas = new PixelCanvas(Pictures[i].Width, Pictures[i].Height);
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
                registry.AddEmpty(Pictures[i].Key, Pictures[i].Width, Pictures[i].Height);
            }
        }
    }

    /// <summary>Paints one picture (for previews and tests).</summary>
    public static PixelCanvas Paint(string key)
    {
        foreach (var (k, width, height, paint) in Pictures)
        {
            if (k == key)
            {
                var canvas = new PixelCanvas(width, height);
                paint(new ArtPainter(canvas));
                return canvas;
            }
        }

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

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
}

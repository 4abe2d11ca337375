using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.Field;
using Runetap.Model.Data.ScientificNotation;
using ZuviLibrary.Pooling;
using ZuviLibrary.Localization;

namespace Runetap.Game.Dropped;

/// <summary>Shows the coins a picked-up drop paid, where it lay; amounts below 1 show nothing.</summary>
public sealed class CoinsCollectTextCreator : Component
{
    private static readonly Rgba CoinColor = new(255, 226, 92);

    private readonly IPoolContainer _pool;
    private CollectCurrencyDrop? _collect;
    private Sprite? _coin;
    private ILocalization? _localization;

    public CoinsCollectTextCreator(IPoolContainer pool) => _pool = pool;

    public void Construct(CollectCurrencyDrop collect, SpriteRegistry sprites, ILocalization localization)
    {
        _localization = localization;
        _collect = collect;
        _coin = sprites.Get(Art.GameArt.Coin);
    }

    protected override void OnEnable() => _collect!.Collected += OnCollected;

    protected override void OnDisable() => _collect!.Collected -= OnCollected;

    private void OnCollected(Vector2 position, double coins)
    {
        if (coins < 1)
        {
            return;
        }

        FloatingText text = _pool.GetItem<FloatingText>();
        Span<char> shown = stackalloc char[ScientificNotationExtension.MaxScnLength + 1];
        shown[0] = '+';
        ScientificNotationExtension.TryFormatScn(coins, shown[1..], out var written, _localization!.DecimalSeparator);
        text.Play(shown[..(written + 1)], position + new Vector2(0f, 0.35f), CoinColor, 54f, FloatingMotion.CoinsCollected, _coin);
    }
}

using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.Field;
using Runetap.Model.Data.ScientificNotation;
using ZuviLibrary.Pooling;
using ZuviLibrary.Localization;

namespace Runetap.Game.Dropped;

/// <summary>
/// Shows the coins picked-up drops paid, where the first lay; amounts below 1 show nothing. Drops picked up
/// together (the coins of one kill) add up in one number rather than a pile of small ones.
/// </summary>
public sealed class CoinsCollectTextCreator : Component
{
    private static readonly Rgba CoinColor = new(255, 226, 92);
    private const float JoinSeconds = 0.35f;
    private readonly FloatingTextStack _stack;
    private double _sum;
    private FloatingText? _last;
    private int _lastShowing;
    private readonly IPoolContainer _pool;
    private CollectCurrencyDrop? _collect;
    private Sprite? _coin;
    private ILocalization? _localization;

    /// <param name="stack">Keeps the field's numbers apart, shared with the tap numbers.</param>
    public CoinsCollectTextCreator(IPoolContainer pool, FloatingTextStack stack)
    {
        _pool = pool;
        _stack = stack;
    }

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

        Span<char> shown = stackalloc char[ScientificNotationExtension.MaxScnLength + 1];
        shown[0] = '+';
        if (_last is { IsPlaying: true, IsFadingEarly: false } last && last.Showing == _lastShowing && last.Age < JoinSeconds)
        {
            _sum += coins;
            ScientificNotationExtension.TryFormatScn(_sum, shown[1..], out var joined, _localization!.DecimalSeparator);
            last.SetText(shown[..(joined + 1)]);
            return;
        }

        _sum = coins;
        FloatingText text = _pool.GetItem<FloatingText>();
        ScientificNotationExtension.TryFormatScn(coins, shown[1..], out var written, _localization!.DecimalSeparator);
        text.Play(shown[..(written + 1)], position + new Vector2(0f, 0.35f), CoinColor, 54f, FloatingMotion.CoinsCollected, _coin);
        _stack.Add(text);
        _last = text;
        _lastShowing = text.Showing;
    }

}

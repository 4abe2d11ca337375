using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Game.Common;
using Runetap.Model.Data.ScientificNotation;
using ZuviLibrary.Localization;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Relics;

/// <summary>The floating "+amount" a relic effect shows over the enemy when it pays, from the field's text pool.</summary>
public sealed class RelicEffectText(IPoolContainer pool, ILocalization localization)
{
    private const float FontSize = 56f;
    private const int Order = 5;
    private static readonly Vector2 Anchor = new(0f, 2.8f);

    public static readonly Rgba Coins = Rgba.FromHex(0xFFD23F);
    public static readonly Rgba ChaosOrbs = Rgba.FromHex(0xC58BFF);
    public static readonly Rgba Strike = Rgba.FromHex(0xFF7A5C);

    public void Show(double amount, Rgba color)
    {
        var text = pool.GetItem<FloatingText>();
        // Written into a stack buffer: an effect may pay on many kills and must not make a string each time.
        Span<char> buffer = stackalloc char[ScientificNotationExtension.MaxScnLength + 1];
        buffer[0] = '+';
        ReadOnlySpan<char> shown = ScientificNotationExtension.TryFormatScn(amount, buffer[1..], out var written, localization.DecimalSeparator)
            ? buffer[..(written + 1)]
            : "+" + amount.ToScnString(localization.DecimalSeparator);
        text.Node.SortingOrder = Order;
        text.Play(shown, Anchor, color, FontSize, FloatingMotion.CoinsCollected);
    }
}

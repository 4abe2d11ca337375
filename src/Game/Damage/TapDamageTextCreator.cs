using Runetap.Game.Common;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.Field;
using Runetap.Model.Common;
using Runetap.Model.Data.ScientificNotation;
using ZuviLibrary.Pooling;
using ZuviLibrary.Localization;

namespace Runetap.Game.Damage;

/// <summary>
/// A floating number for every tap that hit; critical ones larger, offset, in their own colour and above the rest.
/// Quick taps would pile their numbers into a smear, so a few float at once, stacked, and the oldest fades first.
/// </summary>
public sealed class TapDamageTextCreator : Component
{
    private const int _criticalOrder = 10;

    private static readonly Rgba NormalColor = new(255, 255, 255);
    private static readonly Rgba CriticalColor = new(255, 196, 48);
    private static readonly Vector2 CriticalOffset = new(0.15f, 0.25f);
    private const float CriticalScale = 1.45f;
    private const float FontSize = 64f;

    private const float Spread = 0.1f;
    private readonly FloatingTextStack _stack;
    private readonly IPoolContainer _pool;
    private readonly Vector2 _anchor;
    private TapDamageDealt? _dealt;
    private IRandomSource? _random;

    private ILocalization? _localization;

    /// <param name="stack">Keeps the field's numbers apart, shared with the other popups.</param>
    /// <param name="anchor">World point above the enemy where numbers appear.</param>
    public TapDamageTextCreator(IPoolContainer pool, FloatingTextStack stack, Vector2 anchor)
    {
        _pool = pool;
        _stack = stack;
        _anchor = anchor;
    }

    public void Construct(TapDamageDealt dealt, IRandomSource random, ILocalization localization)
    {
        _localization = localization;
        _dealt = dealt;
        _random = random;
    }

    protected override void OnEnable() => _dealt!.DamageHit += OnDamageHit;

    protected override void OnDisable() => _dealt!.DamageHit -= OnDamageHit;

    private void OnDamageHit(double damage, bool critical)
    {
        FloatingText text = _pool.GetItem<FloatingText>();
        var at = _anchor + new Vector2(_random!.Range(-Spread, Spread), 0f);
        // Written into a stack buffer: a popup per hit must not make a string per hit.
        Span<char> buffer = stackalloc char[ScientificNotationExtension.MaxScnLength];
        char separator = _localization!.DecimalSeparator;
        ReadOnlySpan<char> shown = ScientificNotationExtension.TryFormatScn(damage, buffer, out var written, separator)
            ? buffer[..written]
            : damage.ToScnString(separator);
        if (critical)
        {
            text.Node.SortingOrder = _criticalOrder;
            text.Play(shown, at + CriticalOffset, CriticalColor, FontSize * CriticalScale, FloatingMotion.TapDamage);
        }
        else
        {
            text.Node.SortingOrder = 0;
            text.Play(shown, at, NormalColor, FontSize, FloatingMotion.TapDamage);
        }

        _stack.Add(text);
    }

}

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

/// <summary>A floating number for every tap that hit; critical ones larger, offset, in their own colour and above the rest.</summary>
public sealed class TapDamageTextCreator : Component
{
    private const int _criticalOrder = 10;

    private static readonly Rgba NormalColor = new(255, 255, 255);
    private static readonly Rgba CriticalColor = new(255, 196, 48);
    private static readonly Vector2 CriticalOffset = new(0.15f, 0.25f);
    private const float CriticalScale = 1.45f;
    private const float FontSize = 64f;

    // Wider than a finger's width, so numbers of quick taps do not pile into one blot.
    private const float Spread = 0.55f;

    private readonly IPoolContainer _pool;
    private readonly Vector2 _anchor;
    private TapDamageDealt? _dealt;
    private IRandomSource? _random;

    /// <param name="anchor">World point above the enemy where numbers appear.</param>
    private ILocalization? _localization;

    public TapDamageTextCreator(IPoolContainer pool, Vector2 anchor)
    {
        _pool = pool;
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
    }
}

/*
 * Turns each orb find reported by the tap rewards into a pooled floating text, as long as the
 * component is enabled. Construct has to come before the first find, because formatting the amount
 * needs the decimal separator of the localization. The text is started first and then handed to
 * the stack shared with it at construction.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.Common;
using Runetap.Game.Field;
using Runetap.Model.Data.ScientificNotation;
using ZuviLibrary.Localization;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Mining;

/// <summary>Shows the chaos orbs a tap found: a violet "+N" with an orb, rising from the enemy.</summary>
public sealed class ChaosOrbsFoundText : Component
{
    private static readonly Rgba OrbColor = new(196, 128, 255);
    private static readonly Vector2 Anchor = new(-0.45f, 1.6f);
    private const float FontSize = 58f;

    private readonly IPoolContainer _pool;
    private readonly FloatingTextStack _stack;
    private readonly TapRewards _rewards;
    private readonly Action<double> _onFound;
    private Sprite? _orb;
    private ILocalization? _localization;

    public ChaosOrbsFoundText(IPoolContainer pool, FloatingTextStack stack, TapRewards rewards)
    {
        _pool = pool;
        _stack = stack;
        _rewards = rewards;
        // One delegate kept for the component's life, used both to subscribe and to unsubscribe.
        _onFound = OnFound;
    }

    public void Construct(SpriteRegistry sprites, ILocalization localization)
    {
        _orb = sprites.Get(Art.GameArt.ChaosOrb);
        _localization = localization;
    }

    protected override void OnEnable() => _rewards.ChaosOrbsFound += _onFound;

    protected override void OnDisable() => _rewards.ChaosOrbsFound -= _onFound;

    private void OnFound(double orbs)
    {
        // One character more than the longest number, for the plus sign in front.
        Span<char> shown = stackalloc char[ScientificNotationExtension.MaxScnLength + 1];
        shown[0] = '+';
        // The number goes in after the sign and written counts the number alone, so the slice
        // below adds one: for "12" it is 2 and three characters are shown.
        ScientificNotationExtension.TryFormatScn(orbs, shown[1..], out var written, _localization!.DecimalSeparator);
        FloatingText text = _pool.GetItem<FloatingText>();
        text.Play(shown[..(written + 1)], Anchor, OrbColor, FontSize, FloatingMotion.CoinsCollected, _orb);
        _stack.Add(text);
    }
}

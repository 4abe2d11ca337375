using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>The tap damage window: the three figures and one row per tap mastery bonus, in collection order.</summary>
public sealed class TapDamageWindow : Window
{
    private TapDamage _tapDamage = null!;

    /// <summary>One row per tap mastery bonus, each given its bonus by the builder.</summary>
    public IReadOnlyList<TapDamageBonusItem> BonusItems { get; init; } = [];

    internal TapDamageTexts Texts { get; init; } = null!;

    public void Construct(TapDamage tapDamage) => _tapDamage = tapDamage;

    protected override void OnEnable() => Texts.Listen(_tapDamage);

    protected override void OnDisable() => Texts.Stop();
}

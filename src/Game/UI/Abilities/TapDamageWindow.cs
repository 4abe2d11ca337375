using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>The tap damage window: the three figures and one row per tap mastery bonus, in collection order.</summary>
public sealed class TapDamageWindow : Window
{
    private readonly List<TapDamageBonusItem> _bonusItems = [];
    private TapDamageTexts? _texts;
    private TapDamage? _tapDamage;

    public IReadOnlyList<TapDamageBonusItem> BonusItems => _bonusItems;

    /// <param name="createRow">Makes the row of the bonus with the given index.</param>
    internal void Init(TapDamage tapDamage, TapDamageTexts texts, Func<int, TapDamageBonusItem> createRow)
    {
        _tapDamage = tapDamage;
        _texts = texts;
        for (int i = 0; i < tapDamage.Bonuses.Count; i++)
        {
            var item = createRow(i);
            item.Init(tapDamage.Bonuses[i]);
            _bonusItems.Add(item);
        }
    }

    protected override void OnEnable() => _texts!.Listen(_tapDamage!);

    protected override void OnDisable() => _texts!.Stop();
}

using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>
/// The tap damage window: the three figures and one row per tap mastery bonus, in the order the stages open them
/// (collection order among bonuses of one stage), so the list reads as the road ahead.
/// </summary>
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
        foreach (int i in ByUnlockStage(tapDamage))
        {
            var item = createRow(i);
            item.Init(tapDamage.Bonuses[i]);
            _bonusItems.Add(item);
        }
    }

    private static int[] ByUnlockStage(TapDamage tapDamage)
    {
        var order = new int[tapDamage.Bonuses.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // A stable sort: an insertion sort keeps equal stages in collection order.
        for (int i = 1; i < order.Length; i++)
        {
            int current = order[i], j = i - 1;
            int stage = tapDamage.Bonuses[current].Config.UnlockLevel;
            while (j >= 0 && tapDamage.Bonuses[order[j]].Config.UnlockLevel > stage)
            {
                order[j + 1] = order[j];
                j--;
            }

            order[j + 1] = current;
        }

        return order;
    }

    protected override void OnEnable() => _texts!.Listen(_tapDamage!);

    protected override void OnDisable() => _texts!.Stop();
}

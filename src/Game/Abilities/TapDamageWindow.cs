using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The tap damage window: the three figures and one row per tap mastery bonus, in the order the stages open them
/// (collection order among bonuses of one stage), so the list reads as the road ahead.
/// </summary>
public sealed class TapDamageWindow : Window
{
    private TapDamage _tapDamage = null!;

    /// <summary>One row per tap mastery bonus, each given its bonus by the builder.</summary>
    public IReadOnlyList<TapDamageBonusItem> BonusItems { get; init; } = [];

    internal TapDamageTexts Texts { get; init; } = null!;

    public void Construct(TapDamage tapDamage) => _tapDamage = tapDamage;

    /// <summary>The bonuses' indexes in the order the stages open them.</summary>
    public static int[] ByUnlockStage(TapDamage tapDamage)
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


    protected override void OnEnable() => Texts.Listen(_tapDamage);

    protected override void OnDisable() => Texts.Stop();
}

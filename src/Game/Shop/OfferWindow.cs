/*
 * Shows a temporary offer and grants it when taken. Open stores the offer and fills the slots;
 * Take marks it bought, grants its lines, notifies listeners, closes this window and opens the
 * purchased window with the same record. Offer is non-null only between Open and the take or
 * disabling, and Take does nothing without it.
 */
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// One temporary offer with all its lines and a take button. An offer already bought (here, in the shop, or by a
/// second press) is never granted again.
/// </summary>
public sealed class OfferWindow : Window, IPurchase
{
    private Action? _bought;
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;

    public required Image Icon { get; init; }
    public required LocalizedText Title { get; init; }
    public RewardOfferItem[] Slots { get; set; } = [];
    public required Button TakeButton { get; init; }
    public required PurchasedOfferWindow Purchased { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public ITempOffer? Offer { get; private set; }

    /// <summary>
    /// Implemented explicitly because the name Purchased already belongs to the window property.
    /// </summary>
    event Action? IPurchase.Purchased { add => _bought += value; remove => _bought -= value; }

    public void Construct(RewardCalculator calculator, RewardAccrual accrual)
    {
        _calculator = calculator;
        _accrual = accrual;
    }

    public void Open(ITempOffer offer)
    {
        Offer = offer;
        var data = offer.Config.OfferData;
        UI.Common.UiKit.SetPicture(Icon, Sprites(data.Icon));
        Title.SetKey(data.Name);
        // Lines beyond the last slot are not shown, yet Take still grants them, since the record
        // covers the whole content.
        for (int i = 0; i < Slots.Length; i++)
        {
            bool shown = i < data.Content.Count;
            Slots[i].Node.SetActive(shown);
            if (!shown)
                continue;
            Slots[i].Init(data.Content[i]);
            // Must follow Init, which writes the configured count as the amount.
            Slots[i].SetReward(_calculator.GetReward(data.Content[i].Type, data.Content[i].Count));
        }
        TakeButton.Interactable = !offer.IsPurchased;
        Open();
    }

    protected override void OnEnable() => TakeButton.Clicked += Take;

    protected override void OnDisable()
    {
        TakeButton.Clicked -= Take;
        Offer = null;
    }

    public void Take()
    {
        if (Offer is not { } offer)
            return;
        // Comes before any grant: a false answer closes the window with nothing accrued.
        if (!offer.OnBuy())
        {
            Close();
            return;
        }
        // Amounts are calculated once here, so what is accrued and what the next window lists are
        // the same figures.
        var record = OfferRecords.Granted(offer.Config.OfferData, _calculator);
        OfferRecords.Grant(record, _accrual);
        _bought?.Invoke();
        Offer = null;
        Close();
        Purchased.Open(record);
    }
}

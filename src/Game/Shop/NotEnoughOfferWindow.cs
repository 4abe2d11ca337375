/*
 * Shows one gem pack and sells it through the store. Open stores the pack in Line and fills the
 * controls, a press on the take button starts the purchase, and the store's callback grants the
 * pack and closes the window. Line is the shared state: it is set on opening and emptied by a
 * grant.
 */
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>The gem pack that covers a failed gem payment. Packs are sold through the store; without one it shows as unavailable.</summary>
public sealed class NotEnoughOfferWindow : Window
{
    private RewardAccrual _accrual = null!;
    private IStorePurchases _store = null!;

    public required Image Icon { get; init; }
    public required LocalizedText Description { get; init; }
    public required Button TakeButton { get; init; }
    public required LocalizedText TakeCaption { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public SingleOfferData? Line { get; private set; }

    public void Construct(RewardAccrual accrual, IStorePurchases store)
    {
        _accrual = accrual;
        _store = store;
    }

    public void Open(SingleOfferData line)
    {
        Line = line;
        UI.Common.UiKit.SetPicture(Icon, Sprites(line.Icon));
        Description.SetKey(line.Description);
        Description.SetValues(RewardOfferItem.AmountText(line.Type, line.Count));
        // Availability is read at each opening and drives the button's state, its look and its
        // caption together.
        TakeButton.Interactable = _store.IsAvailable;
        StoreButtons.Show(TakeButton, _store.IsAvailable);
        TakeCaption.SetKey(_store.IsAvailable ? "shop.take" : "shop.unavailable");
        Open();
    }

    protected override void OnEnable() => TakeButton.Clicked += Take;

    protected override void OnDisable() => TakeButton.Clicked -= Take;

    private void Take()
    {
        // Line is null before the first Open and after a grant, so a press then buys nothing.
        if (Line is not { } line)
            return;
        _store.Buy(line.Name, paid =>
        {
            if (!paid || Line != line)
                return;
            // Emptied before the grant, so a repeated callback for this purchase stops at the
            // check above.
            Line = null;
            _accrual.Accrue(line.Type, line.Count);
            Close();
        });
    }
}

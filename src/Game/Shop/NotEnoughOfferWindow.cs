using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The gem pack that covers a failed gem payment. Packs are sold through the store; without one the window says where
/// gems come free and its button leads there: to the calendar when a day can be claimed, else to the shop's offers.
/// </summary>
public sealed class NotEnoughOfferWindow : Window
{
    public const string FreeGemsTextKey = "shop.not_enough.free_text";
    public const string FreeGemsButtonKey = "shop.not_enough.free_gems";

    private RewardAccrual _accrual = null!;
    private IStorePurchases _store = null!;

    public required Image Icon { get; init; }
    public required LocalizedText Description { get; init; }
    public required Button TakeButton { get; init; }
    public required LocalizedText TakeCaption { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public SingleOfferData? Line { get; private set; }

    /// <summary>Where the free-gems button leads; built after this window and given by <see cref="Init"/>.</summary>
    public FreeCalendarWindow Calendar { get; private set; } = null!;
    public ShopWindow Shop { get; private set; } = null!;

    public void Init(FreeCalendarWindow calendar, ShopWindow shop)
    {
        if (Calendar is not null) throw new InvalidOperationException("The gem-pack window's way out is given once.");
        Calendar = calendar;
        Shop = shop;
    }

    public void Construct(RewardAccrual accrual, IStorePurchases store)
    {
        _accrual = accrual;
        _store = store;
    }

    public void Open(SingleOfferData line)
    {
        Line = line;
        UI.Common.UiKit.SetPicture(Icon, Sprites(line.Icon));
        bool store = _store.IsAvailable;
        Description.SetKey(store ? line.Description : FreeGemsTextKey);
        Description.SetValues(RewardOfferItem.AmountText(line.Type, line.Count));
        TakeButton.Interactable = true;
        StoreButtons.Show(TakeButton, true);
        TakeCaption.SetKey(store ? "shop.take" : FreeGemsButtonKey);
        Open();
    }

    protected override void OnEnable() => TakeButton.Clicked += Take;

    protected override void OnDisable() => TakeButton.Clicked -= Take;

    private void Take()
    {
        if (Line is not { } line)
            return;
        if (!_store.IsAvailable)
        {
            ShowFreeGems();
            return;
        }
        _store.Buy(line.Name, paid =>
        {
            if (!paid || Line != line)
                return;
            Line = null;
            _accrual.Accrue(line.Type, line.Count);
            Close();
        });
    }

    private void ShowFreeGems()
    {
        Line = null;
        Close();
        if (Calendar.Calendar.IsClaimable)
        {
            Calendar.Open();
            return;
        }
        Shop.ShowTab(ShopWindow.OffersTab);
        Shop.Open();
    }
}

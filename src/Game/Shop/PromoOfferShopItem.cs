using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.Common;

namespace Runetap.Game.Shop;

/// <summary>
/// A temporary offer in the shop: up to three lines, a countdown to the end of its period, details and take
/// buttons. It leaves the shop when bought or when its period ends, and a second press never grants again.
/// </summary>
public sealed class PromoOfferShopItem : Component, IPurchase
{
    private Action? _bought;
    private RewardCalculator _calculator = null!;
    private TimeProvider _time = null!;
    private ZuviLibrary.Localization.ILocalization _localization = null!;
    private DateTime _endTime;
    private Countdown? _countdown;

    public required ITempOffer Offer { get; init; }
    public RewardOfferItem[] Lines { get; set; } = [];
    public required Text CountdownText { get; init; }
    public required Button TakeButton { get; init; }
    public required Button DetailsButton { get; init; }

    public event Action<MultiOfferData>? Purchased;
    public event Action<ITempOffer>? DetailsOpened;
    public event Action<PromoOfferShopItem>? Destroyed;

    event Action? IPurchase.Purchased { add => _bought += value; remove => _bought -= value; }

    public void Construct(RewardCalculator calculator, TimeProvider time, ZuviLibrary.Localization.ILocalization localization)
    {
        _calculator = calculator;
        _time = time;
        _localization = localization;
        // Fixed when the shop is built: an item first shown after its period ended hides at once.
        _endTime = Offer.GetEndTime();
    }

    protected override void OnEnable()
    {
        _countdown ??= new Countdown(CountdownText);
        _countdown.DaySuffix = _localization.GetValue("short.day") ?? "d";
        if (Offer.IsPurchased || Now >= _endTime)
        {
            Hide();
            return;
        }
        foreach (var line in Lines)
        {
            if (line.Node.ActiveSelf)
                line.SetReward(_calculator.GetReward(line.Type, line.OriginalValue));
        }
        TakeButton.Clicked += Take;
        DetailsButton.Clicked += OpenDetails;
        Offer.Received += Hide;
    }

    protected override void OnDisable()
    {
        TakeButton.Clicked -= Take;
        DetailsButton.Clicked -= OpenDetails;
        Offer.Received -= Hide;
    }

    protected override void Update(FrameTime time)
    {
        var left = _endTime - Now;
        if (left <= TimeSpan.Zero)
        {
            Hide();
            return;
        }
        _countdown!.Show(left);
    }

    public void Take()
    {
        var record = OfferRecords.Granted(Offer.Config.OfferData, _calculator);
        // OnBuy answers false when the offer was already taken, elsewhere or by an earlier press.
        if (!Offer.OnBuy())
            return;
        Purchased?.Invoke(record);
        _bought?.Invoke();
    }

    private void OpenDetails() => DetailsOpened?.Invoke(Offer);

    private DateTime Now => _time.GetLocalNow().DateTime;

    private void Hide()
    {
        if (!Node.ActiveSelf)
            return;
        Node.SetActive(false);
        Destroyed?.Invoke(this);
    }
}

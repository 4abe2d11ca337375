using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The offer of the day: one unbought daily offer, shown on the main screen with a countdown and popped up at the
/// first start of the day.
/// </summary>
public sealed class DailyOfferMaker : Component, IOfferMaker
{
    private GameInfo _gameInfo = null!;
    private TimeProvider _time = null!;
    private Countdown? _countdown;
    private DateTime _endTime;

    public required OfferWindow OfferWindow { get; init; }
    public required Button PresentorButton { get; init; }
    public required Image PresentorIcon { get; init; }
    public required Text PresentorCountdown { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public ITempOffer? TempOffer { get; private set; }

    /// <summary>The first daily offer, bought or not, for opening an offer window on request.</summary>
    public ITempOffer? FirstDailyOffer => _gameInfo.PromoOffers.DailyOffers.Count > 0 ? _gameInfo.PromoOffers.DailyOffers[0] : null;

    public event Action? Closed;

    public void Construct(GameInfo gameInfo, TimeProvider time)
    {
        _gameInfo = gameInfo;
        _time = time;
        TempOffer = gameInfo.PromoOffers.OfferOfTheDay;
    }

    protected override void OnEnable()
    {
        _countdown ??= new Countdown(PresentorCountdown);
        PresentorButton.Node.SetActive(TempOffer is { IsPurchased: false });
        if (TempOffer is null)
            return;
        UI.Common.UiKit.SetPicture(PresentorIcon, Sprites(TempOffer.Config.OfferData.Icon));
        _endTime = TempOffer.GetEndTime();
        PresentorButton.Clicked += OpenOffer;
        TempOffer.Received += HidePresentor;
    }

    protected override void OnDisable()
    {
        PresentorButton.Clicked -= OpenOffer;
        if (TempOffer is not null)
            TempOffer.Received -= HidePresentor;
    }

    protected override void Update(FrameTime time)
    {
        if (!PresentorButton.Node.ActiveSelf)
            return;
        var left = _endTime - _time.GetLocalNow().DateTime;
        if (left <= TimeSpan.Zero)
            HidePresentor();
        else
            _countdown!.Show(left);
    }

    // A newcomer who never left stage 1 is not greeted by an offer.
    public bool TryMakeOffer() =>
        TempOffer is { IsPurchased: false }
        && _gameInfo.Level.MainLevel.MaximumValue.Value > 1
        && _gameInfo.StateTutorial.IsTutorialCompleted
        && !_gameInfo.Session.IsCurrentSession
        && _gameInfo.Session.IsFirstForCurrentDay;

    public void Open()
    {
        OfferWindow.Closed += OnWindowClosed;
        OfferWindow.Open(TempOffer!);
    }

    private void OnWindowClosed(Window window)
    {
        OfferWindow.Closed -= OnWindowClosed;
        Closed?.Invoke();
    }

    private void OpenOffer()
    {
        if (TempOffer is { IsPurchased: false } offer)
            OfferWindow.Open(offer);
    }

    private void HidePresentor() => PresentorButton.Node.SetActive(false);
}

/// <summary>At scene start, queues the start-up pop-ups that want to show, in the listed order.</summary>
public sealed class StartingOfferCreator : Component
{
    public Component[] Makers { get; set; } = [];

    public OfferQueue? Queue { get; private set; }

    protected override void Start()
    {
        Queue = new OfferQueue();
        foreach (var component in Makers)
        {
            if (component is IOfferMaker maker && maker.TryMakeOffer())
                Queue.Add(maker);
        }
    }
}

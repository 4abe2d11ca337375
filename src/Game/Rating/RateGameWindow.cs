using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Game.Shop;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.Analytics;
using ZuviLibrary.UI;

namespace Runetap.Game.Rating;

/// <summary>
/// The rating window: five stars, the send button and, when it comes up as the prompt, the thank-you gifts sized when
/// it opens. Sending keeps the stars in the settings and the event log, marks the game rated for good and closes the
/// window; sent from the prompt it also pays the gifts. Closing it any other way pays and keeps nothing.
/// </summary>
public sealed class RateGameWindow : Window
{
    public const float RowHeight = 86f;
    public const string RatedEvent = "game_rated";
    public const string PromptTextKey = "rating.text";
    public const string AgainTextKey = "rating.again";

    private readonly List<RewardOfferItem> _rows = [];
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;
    private SystemData _system = null!;
    private ScreenResources _resources = null!;
    private GameRatingSetting _setting = null!;
    private AnalyticsService _analytics = null!;
    private bool _withGifts = true;
    private bool _sent;

    public required Node RowParent { get; init; }
    public required RatingStars Stars { get; init; }
    public required LocalizedText Message { get; init; }
    public List<SingleOfferData> Offers { get; set; } = [];

    public IReadOnlyList<RewardOfferItem> Rows => _rows;

    /// <summary>Raised once the game has been rated here.</summary>
    public event Action? Rated;

    public void Construct(RewardCalculator calculator, RewardAccrual accrual, SystemData system, ScreenResources resources,
        GameRatingSetting setting, AnalyticsService analytics)
    {
        _calculator = calculator;
        _accrual = accrual;
        _system = system;
        _resources = resources;
        _setting = setting;
        _analytics = analytics;
    }

    /// <summary>Opens as the prompt, with its gifts.</summary>
    public override void Open()
    {
        _withGifts = true;
        base.Open();
    }

    /// <summary>Opens from the settings: the stars already given, no gifts.</summary>
    public void OpenWithoutGifts()
    {
        _withGifts = false;
        base.Open();
    }

    protected override void OnEnable()
    {
        _sent = false;
        Message.SetKey(_withGifts ? PromptTextKey : AgainTextKey);
        if (_withGifts)
        {
            for (int i = 0; i < Offers.Count; i++)
            {
                var offer = Offers[i];
                var row = ShopRows.Line(RowParent, "Reward" + i, new Rect(0, i * RowHeight, 620, RowHeight - 10), _resources, 40f);
                row.Init(offer);
                row.SetReward(_calculator.GetReward(offer.Type, offer.Count));
                _rows.Add(row);
            }
        }
        Stars.Show(_setting.Stars);
        Stars.Sent += OnSent;
    }

    protected override void OnDisable()
    {
        Stars.Sent -= OnSent;
        foreach (var row in _rows)
            row.Node.Destroy();
        _rows.Clear();
    }

    private void OnSent(int stars)
    {
        // A second press while the window is closing changes nothing more.
        if (_sent)
            return;
        _sent = true;
        foreach (var row in _rows)
            _accrual.Accrue(row.Type, row.Reward);
        _setting.Keep(stars);
        _analytics.Track(RatedEvent, stars);
        _system.OnGameRated();
        Rated?.Invoke();
        Close();
    }
}

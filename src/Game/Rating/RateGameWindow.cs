using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Shop;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Rating;

/// <summary>
/// The rating prompt: the thank-you gifts, sized when it opens, and the rate button. Rating pays the gifts, marks the
/// game rated for good and closes the prompt; closing it any other way pays nothing.
/// </summary>
public sealed class RateGameWindow : Window
{
    public const float RowHeight = 86f;

    private readonly List<RewardOfferItem> _rows = [];
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;
    private SystemData _system = null!;
    private ScreenResources _resources = null!;
    private bool _paid;

    public required Node RowParent { get; init; }
    public required GameRatingUrl RateButton { get; init; }
    public List<SingleOfferData> Offers { get; set; } = [];

    public IReadOnlyList<RewardOfferItem> Rows => _rows;

    /// <summary>Raised once the game has been rated here.</summary>
    public event Action? Rated;

    public void Construct(RewardCalculator calculator, RewardAccrual accrual, SystemData system, ScreenResources resources)
    {
        _calculator = calculator;
        _accrual = accrual;
        _system = system;
        _resources = resources;
    }

    protected override void OnEnable()
    {
        _paid = false;
        for (int i = 0; i < Offers.Count; i++)
        {
            var offer = Offers[i];
            var row = ShopRows.Line(RowParent, "Reward" + i, new Rect(0, i * RowHeight, 620, RowHeight - 10), _resources, 40f);
            row.Init(offer);
            row.SetReward(_calculator.GetReward(offer.Type, offer.Count));
            _rows.Add(row);
        }
        RateButton.Passed += OnPassed;
    }

    protected override void OnDisable()
    {
        RateButton.Passed -= OnPassed;
        foreach (var row in _rows)
            row.Node.Destroy();
        _rows.Clear();
    }

    private void OnPassed()
    {
        // A second press while the prompt is closing pays nothing more.
        if (_paid)
            return;
        _paid = true;
        foreach (var row in _rows)
            _accrual.Accrue(row.Type, row.Reward);
        _system.OnGameRated();
        Rated?.Invoke();
        Close();
    }
}

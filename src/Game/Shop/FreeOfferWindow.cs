using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>The daily chest: its lines, fixed when the window opens, granted for a watched ad, once per day.</summary>
public sealed class FreeOfferWindow : Window
{
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;
    private FreeDailyChest _chest = null!;
    private int _shown;

    public required Image Icon { get; init; }
    public required LocalizedText Title { get; init; }
    public RewardOfferItem[] Slots { get; set; } = [];
    public required AdButton AdButton { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public void Construct(RewardCalculator calculator, RewardAccrual accrual, FreeDailyChest chest)
    {
        _calculator = calculator;
        _accrual = accrual;
        _chest = chest;
    }

    public void Open(MultiOfferData offer)
    {
        UI.Common.UiKit.SetPicture(Icon, Sprites(offer.Icon));
        Title.SetKey(offer.Name);
        _shown = Math.Min(Slots.Length, offer.Content.Count);
        for (int i = 0; i < Slots.Length; i++)
        {
            Slots[i].Node.SetActive(i < _shown);
            if (i >= _shown)
                continue;
            Slots[i].Init(offer.Content[i]);
            Slots[i].SetReward(_calculator.GetReward(offer.Content[i].Type, offer.Content[i].Count));
        }
        Open();
    }

    protected override void OnEnable() => AdButton.Watched += OnWatched;

    protected override void OnDisable()
    {
        AdButton.Watched -= OnWatched;
        _shown = 0;
    }

    private void OnWatched()
    {
        // The chest state answers false when today's chest was already taken (another window, a clock set back).
        if (_shown > 0 && _chest.Recive())
        {
            for (int i = 0; i < _shown; i++)
                _accrual.Accrue(Slots[i].Type, Slots[i].Reward);
        }
        _shown = 0;
        Close();
    }
}

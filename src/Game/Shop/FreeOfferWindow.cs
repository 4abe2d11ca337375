using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The daily chest: its lines, fixed when the window opens, granted for a watched ad, once per day. A chest of up to
/// three lines shows them in one column of wide rows, a larger one in two columns of narrow rows; every line is
/// granted, shown or not.
/// </summary>
public sealed class FreeOfferWindow : Window
{
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;
    private FreeDailyChest _chest = null!;
    // What the ad grants: the opened chest's lines with their amounts as shown.
    private readonly List<(RewardType Type, double Amount)> _lines = [];

    public required Image Icon { get; init; }
    public required LocalizedText Title { get; init; }
    /// <summary>The wide rows, for a chest of as many lines as there are rows.</summary>
    public RewardOfferItem[] Slots { get; set; } = [];
    /// <summary>The narrow rows of two columns, for a chest of more lines than <see cref="Slots"/>.</summary>
    public RewardOfferItem[] SmallSlots { get; set; } = [];
    public required AdButton AdButton { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    /// <summary>The lines the open chest will grant.</summary>
    public int LineCount => _lines.Count;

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
        _lines.Clear();
        foreach (var line in offer.Content)
            _lines.Add((line.Type, _calculator.GetReward(line.Type, line.Count)));

        bool wide = _lines.Count <= Slots.Length;
        Show(wide ? Slots : SmallSlots, offer);
        Show(wide ? SmallSlots : Slots, null);
        Open();
    }

    private void Show(RewardOfferItem[] slots, MultiOfferData? offer)
    {
        int shown = offer is null ? 0 : Math.Min(slots.Length, _lines.Count);
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Node.SetActive(i < shown);
            if (i >= shown)
                continue;
            slots[i].Init(offer!.Content[i]);
            slots[i].SetReward(_lines[i].Amount);
        }
    }

    protected override void OnEnable() => AdButton.Watched += OnWatched;

    protected override void OnDisable()
    {
        AdButton.Watched -= OnWatched;
        _lines.Clear();
    }

    private void OnWatched()
    {
        // The chest state answers false when today's chest was already taken (another window, a clock set back).
        if (_lines.Count > 0 && _chest.Recive())
        {
            foreach (var (type, amount) in _lines)
                _accrual.Accrue(type, amount);
        }
        _lines.Clear();
        Close();
    }
}

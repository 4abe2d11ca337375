using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The calendar: a cell per day with its claimed mark, the day on offer and its claim button with a countdown.
/// A claim grants the day's lines, lists them in the reward window and, after the last day, starts again at day 1.
/// </summary>
public sealed class FreeCalendarWindow : Window
{
    private FreeCalendar _calendar = null!;
    private ShopContent _content = null!;
    private RewardCalculator _calculator = null!;
    private RewardAccrual _accrual = null!;
    private Countdown? _countdown;

    public Node[] ClaimedMarks { get; set; } = [];
    public required Image OfferedIcon { get; init; }
    public required Text OfferedCount { get; init; }
    public required Button ClaimButton { get; init; }
    public required Text CountdownText { get; init; }
    /// <summary>Opens over the calendar, so it is built after it and given by <see cref="Init"/>.</summary>
    public FreeCalendarRewardWindow RewardWindow { get; private set; } = null!;
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public FreeCalendar Calendar => _calendar;

    public void Init(FreeCalendarRewardWindow rewardWindow)
    {
        if (RewardWindow is not null) throw new InvalidOperationException("The calendar's reward window is given once.");
        RewardWindow = rewardWindow;
    }

    public void Construct(FreeCalendar calendar, ShopContent content, RewardCalculator calculator, RewardAccrual accrual)
    {
        _calendar = calendar;
        _content = content;
        _calculator = calculator;
        _accrual = accrual;
    }

    protected override void OnEnable()
    {
        _countdown ??= new Countdown(CountdownText);
        if (Calendar.DaysReceived >= _content.CalendarDays.Count)
            Calendar.ResetDays();
        ClaimButton.Clicked += ReciveReward;
        Refresh();
    }

    protected override void OnDisable() => ClaimButton.Clicked -= ReciveReward;

    protected override void Update(FrameTime time)
    {
        bool claimable = Calendar.IsClaimable;
        if (ClaimButton.Interactable != claimable)
            ClaimButton.Interactable = claimable;
        CountdownText.Node.SetActive(!claimable);
        if (!claimable)
            _countdown!.Show(Calendar.UntilNext);
    }

    /// <summary>Claims the day on offer; nothing happens before its time (a second quick press included).</summary>
    public void ReciveReward()
    {
        var days = _content.CalendarDays;
        if (!Calendar.IsClaimable || days.Count == 0)
            return;
        var day = days[Calendar.DaysReceived + 1].Data;
        var granted = new List<SingleOfferData>(day.Rewards.Count);
        foreach (var line in day.Rewards)
        {
            double amount = _calculator.GetReward(line.Type, line.Count);
            _accrual.Accrue(line.Type, amount);
            granted.Add(line.WithCount(amount));
        }
        Calendar.OnBonusRecived();
        if (Calendar.DaysReceived >= days.Count)
            Calendar.ResetDays();
        Refresh();
        RewardWindow.Open(day.Day, granted);
    }

    private void Refresh()
    {
        for (int i = 0; i < ClaimedMarks.Length; i++)
            ClaimedMarks[i].SetActive(Calendar.DaysReceived >= i + 1);
        if (_content.CalendarDays.Count == 0)
            return;
        var offered = _content.CalendarDays[Calendar.DaysReceived + 1].Data;
        UI.Common.UiKit.SetPicture(OfferedIcon, Sprites(offered.Icon));
        OfferedCount.SetFormat("×{0}", offered.Count);
    }
}

/// <summary>Lists what a calendar day granted and grants it once more for a watched ad.</summary>
public sealed class FreeCalendarRewardWindow : Window
{
    private RewardAccrual _accrual = null!;
    private List<SingleOfferData>? _rewards;

    public required LocalizedText DayText { get; init; }
    public RewardOfferItem[] Slots { get; set; } = [];
    public required AdButton AdButton { get; init; }

    public void Construct(RewardAccrual accrual) => _accrual = accrual;

    public void Open(int day, List<SingleOfferData> rewards)
    {
        _rewards = rewards;
        DayText.SetValues(day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int i = 0; i < Slots.Length; i++)
        {
            bool shown = i < rewards.Count;
            Slots[i].Node.SetActive(shown);
            if (shown)
                Slots[i].Init(rewards[i]);
        }
        Open();
    }

    protected override void OnEnable() => AdButton.Watched += OnWatched;

    protected override void OnDisable()
    {
        AdButton.Watched -= OnWatched;
        _rewards = null;
    }

    private void OnWatched()
    {
        // The list is dropped once granted, so the same claim never pays a third time.
        if (_rewards is { } rewards)
        {
            foreach (var line in rewards)
                _accrual.Accrue(line.Type, line.Count);
        }
        _rewards = null;
        Close();
    }
}

/// <summary>The calendar's button on the main screen: shown exactly while a claim is due.</summary>
public sealed class FreeCalendarChecker : Component
{
    private FreeCalendar _calendar = null!;

    public required Button Button { get; init; }
    public required FreeCalendarWindow Window { get; init; }

    public void Construct(FreeCalendar calendar) => _calendar = calendar;

    protected override void OnEnable() => Button.Clicked += Window.Open;

    protected override void OnDisable() => Button.Clicked -= Window.Open;

    protected override void Update(FrameTime time)
    {
        bool shown = _calendar.IsClaimable;
        if (Button.Node.ActiveSelf != shown)
            Button.Node.SetActive(shown);
    }
}

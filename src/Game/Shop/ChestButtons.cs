using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>The daily chest's button: shown once the player has a prestige and today's chest is not taken.</summary>
public sealed class FreeDailyChestOfferChecker : Component
{
    private FreeDailyChest _chest = null!;
    private StateTutorial _tutorial = null!;
    private ShopContent _content = null!;

    public required Button Button { get; init; }
    public required FreeOfferWindow Window { get; init; }

    public void Construct(FreeDailyChest chest, StateTutorial tutorial, ShopContent content)
    {
        _chest = chest;
        _tutorial = tutorial;
        _content = content;
    }

    protected override void OnEnable() => Button.Clicked += Open;

    protected override void OnDisable() => Button.Clicked -= Open;

    public void Open() => Window.Open(_content.DailyChest.Offer);

    // A bool per frame: the chest opens again at local midnight while the game runs.
    protected override void Update(FrameTime time)
    {
        bool shown = _tutorial.IsGotPrestige && _chest.IsAvailable;
        if (Button.Node.ActiveSelf != shown)
            Button.Node.SetActive(shown);
    }
}

/// <summary>
/// The coin chest's button: shown after minutes of focused play, counted again from each close of its window.
/// Time minimised or behind other windows does not count.
/// </summary>
public sealed class CoinChestOfferActivator : Component
{
    public const double FirstChestAfter = 180;
    public const int TimeNewChest = 240;

    private double _time = TimeNewChest - FirstChestAfter;
    private bool _available;
    private bool _inBackground;

    public required Button Button { get; init; }
    public required CoinChestOfferWindow Window { get; init; }

    public bool IsAvailable => _available;

    protected override void OnEnable()
    {
        Button.Clicked += Window.Open;
        Window.Closed += OnClosed;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= Window.Open;
        Window.Closed -= OnClosed;
    }

    protected override void OnApplicationPause(bool paused) => _inBackground = paused;

    protected override void Update(FrameTime time)
    {
        if (_available || _inBackground)
            return;
        _time += time.Delta;
        if (_time < TimeNewChest)
            return;
        _available = true;
        Button.Node.SetActive(true);
    }

    private void OnClosed(Window window)
    {
        _time = 0;
        _available = false;
        Button.Node.SetActive(false);
    }
}

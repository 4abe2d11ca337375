using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The runestones window: the stones earned and the stage 1 the run restarts at. Collecting moves the stones into
/// stock (twice as many for the gem price of the doubling button) and resets the run behind the loading window.
/// </summary>
public sealed class RunestonesWindow : Window
{
    /// <summary>Gem price of collecting twice the stones.</summary>
    public const int DoublingPrice = 50;

    private GameInfo? _gameInfo;
    private Runestones? _runestones;
    private ICurrency<int>? _gems;
    private int _price = DoublingPrice;
    private int _multiplier = 1;

    public required LocalizedText ToCollectText { get; init; }
    public required LocalizedText RestartStageText { get; init; }
    public required Button CollectButton { get; init; }
    public required BuyButton BuyButton { get; init; }
    public required ResetBehindLoading Reset { get; init; }

    public int Multiplier => _multiplier;

    /// <summary>Raised once the collection has happened; one that could not be saved raises nothing.</summary>
    public event Action? CollectionReceived;

    /// <summary>Raised when a collection could not be saved and changed nothing.</summary>
    public event Action? CollectionCalledOff;

    public void Construct(GameInfo gameInfo)
    {
        _gameInfo = gameInfo;
        _runestones = gameInfo.Runestones;
        _gems = gameInfo.Currency.Gems;
        BuyButton.Init(_gems);
        BuyButton.SetPrice(_price);
        RestartStageText.SetValues("1");
    }

    public void CollectReward()
    {
        _multiplier = 1;
        GetReward();
    }

    public void GetReward()
    {
        if (Reset.IsWaiting) return;
        int multiplier = _multiplier;
        Reset.Run(() => Accrue(multiplier), multiplier > 1 ? RefundDoubling : null);
    }

    private bool Accrue(int multiplier)
    {
        if (!_gameInfo!.AccrueRunestones(multiplier))
        {
            CollectionCalledOff?.Invoke();
            return false;
        }

        CollectionReceived?.Invoke();
        return true;
    }

    protected override void OnEnable()
    {
        CollectButton.Clicked += CollectReward;
        BuyButton.Purchased += OnDoublingBought;
        _runestones!.Accumulated.ValueChanged += OnAccumulatedChanged;
        OnAccumulatedChanged(_runestones.Accumulated.Value);
    }

    protected override void OnDisable()
    {
        CollectButton.Clicked -= CollectReward;
        BuyButton.Purchased -= OnDoublingBought;
        _runestones!.Accumulated.ValueChanged -= OnAccumulatedChanged;
    }

    private void OnDoublingBought()
    {
        _multiplier = 2;
        GetReward();
    }

    // The reset did not happen, so the doubling it was bought for did not either: the gems go back.
    private void RefundDoubling() => _gems!.Add(_price);

    private void OnAccumulatedChanged(int value) => ToCollectText.SetValues(AbilityFormat.Integer(value));
}

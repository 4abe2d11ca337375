using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.Common;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The prestige window: the chaos orbs this run has gathered and the stage the next run starts at. Collecting pays
/// the orbs and resets the run behind the loading window.
/// </summary>
public sealed class PrestigeWindow : Window
{
    private GameInfo? _gameInfo;
    private Prestige? _prestige;
    private ICurrency<double>? _accumulatedChaosOrbs;
    private ILocalization? _localization;
    private double _reward;

    /// <summary>Raised once the reset has happened; a reset called off because it could not be saved raises nothing.</summary>
    public event Action? PrestigeReceived;

    /// <summary>Raised right before the reset's record is written, so that what listeners set goes into it.</summary>
    public event Action? PrestigeTaking;

    /// <summary>Raised when a reset announced by <see cref="PrestigeTaking"/> could not be saved and changed nothing.</summary>
    public event Action? PrestigeCalledOff;

    public required Text OrbsText { get; init; }
    public required LocalizedText StartStageText { get; init; }
    public required Button CollectButton { get; init; }

    /// <summary>Twice the orbs, for a watched ad (or free when ad-free).</summary>
    public IPurchase? DoubleButton { get; set; }
    public required ResetBehindLoading Reset { get; init; }

    /// <summary>The reward of the last collection (orbs × multiplier).</summary>
    public double PendingReward => _reward;

    public void Construct(GameInfo gameInfo, ILocalization localization)
    {
        _localization = localization;
        _gameInfo = gameInfo;
        _prestige = gameInfo.Prestige;
        _accumulatedChaosOrbs = gameInfo.Currency.AccumulatedChaosOrbs;
    }

    /// <summary>Takes the run's orbs times <paramref name="multiplier"/> and starts the reset.</summary>
    public void GetReward(int multiplier)
    {
        if (Reset.IsWaiting) return;
        _reward = _accumulatedChaosOrbs!.Value * multiplier;
        Reset.Run(Accrue);
    }

    protected override void OnEnable()
    {
        CollectButton.Clicked += OnCollect;
        if (DoubleButton is not null) DoubleButton.Purchased += OnDoubled;
        _accumulatedChaosOrbs!.ValueChanged += OnOrbsChanged;
        _prestige!.LevelChanged += OnLevelChanged;
        OnOrbsChanged(_accumulatedChaosOrbs.Value);
        OnLevelChanged(_prestige.MainLevel);
    }

    protected override void OnDisable()
    {
        CollectButton.Clicked -= OnCollect;
        if (DoubleButton is not null) DoubleButton.Purchased -= OnDoubled;
        _accumulatedChaosOrbs!.ValueChanged -= OnOrbsChanged;
        _prestige!.LevelChanged -= OnLevelChanged;
    }

    private bool Accrue()
    {
        PrestigeTaking?.Invoke();
        if (!_gameInfo!.AccruePrestige(_reward))
        {
            PrestigeCalledOff?.Invoke();
            return false;
        }

        PrestigeReceived?.Invoke();
        return true;
    }

    private void OnCollect() => GetReward(1);

    private void OnDoubled() => GetReward(2);

    private void OnOrbsChanged(double value) => OrbsText.Value = value.ToScnString(_localization!.DecimalSeparator);

    private void OnLevelChanged(int level) => StartStageText.SetValues(AbilityFormat.Integer(level));
}

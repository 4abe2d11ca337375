using Runetap.Model.Booster;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>One tap mastery bonus: opens at its stage, then levels up each time enough taps are counted.</summary>
public sealed class TapDamageBonus
{
    private bool _isCheckingProgress;

    public TapDamageBonus(TapDamageBonusSavedData savedData, TapDamageBonusConfig config)
    {
        Config = config;
        IsOpen = savedData.IsOpened;
        Level = new Level(Math.Max(0, savedData.Level), int.MaxValue);
        Price = new PowerIncrement(Level, config.Price, config.CoefPrice);
        Bonus = new IncrementalBooster(new LinearIncrement(Level, config.Value, config.IncreaseValue));
        Progress = new DoubleCurrency(Math.Max(0, savedData.Progress));
        // A bonus that reached its top level, also in a save, never listens for levels again.
        if (!IsAtMaximum)
            Progress.ValueChanged += OnProgressValueChanged;
        Level.ValueChanged += OnLevelChanged;
        if (!IsAtMaximum)
            OnProgressValueChanged(Progress.Value);
        if (IsOpen)
            Bonus.SetActive(true);
    }

    public event Action<TapDamageBonus>? Opened;

    /// <summary>Raised after every change of <see cref="Level"/>, the opening included.</summary>
    public event Action<TapDamageBonus>? Upgraded;

    public TapDamageBonusConfig Config { get; }

    public bool IsOpen { get; private set; }

    public Level Level { get; }

    /// <summary>Taps needed for the next level.</summary>
    public PowerIncrement Price { get; }

    /// <summary>Value + IncreaseValue × level; off until the bonus opens.</summary>
    public IncrementalBooster Bonus { get; }

    /// <summary>Taps counted towards the next level.</summary>
    public DoubleCurrency Progress { get; }

    public bool IsAtMaximum => Level.Value >= Config.MaximumLevel;

    public void Open()
    {
        IsOpen = true;
        Bonus.SetActive(true);
        Level.Upgrade(1);
        Opened?.Invoke(this);
    }

    public TapDamageBonusSavedData GetData() => new() { Id = Config.Id, IsOpened = IsOpen, Level = Level.Value, Progress = Progress.Value };

    private void OnProgressValueChanged(double progress)
    {
        // Spending the price writes the progress again; the outer call goes on levelling, so one
        // change of progress can pay for several levels and never passes the top level.
        if (_isCheckingProgress)
            return;
        _isCheckingProgress = true;
        while (!IsAtMaximum && Progress.TrySpend(Price.Value))
            Level.Upgrade(1);
        _isCheckingProgress = false;
    }

    private void OnLevelChanged(int level)
    {
        if (IsAtMaximum)
            Progress.ValueChanged -= OnProgressValueChanged;
        Upgraded?.Invoke(this);
    }
}

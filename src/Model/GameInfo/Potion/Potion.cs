using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A timed boost of one game value: a stock of uses and the wall-clock moment its effect ends. The end time is
/// saved, so an effect runs on while the game is closed.
/// </summary>
public sealed class Potion
{
    private readonly TimeProvider _time;
    private readonly Booster.Booster _bonus;

    public Potion(PotionSavedData savedData, PotionConfig config, TimeProvider time)
    {
        _time = time;
        Config = config;
        Count = new IntCurrency(Math.Max(0, savedData.Count));
        // Kept as saved: uses and ads lengthen a running effect past one use, and the game's time never goes back,
        // so the end is exactly as far ahead as it was.
        EndedTime = FromFileTime(savedData.EndedTime);
        _bonus = new Booster.Booster(config.Value, IsActive());
    }

    /// <summary>Raised on every start or lengthening of the effect.</summary>
    public event Action<Potion>? Activated;

    /// <summary>Raised when a run-out effect is switched off.</summary>
    public event Action<Potion>? Deactivated;

    public int Id => Config.Id;

    public PotionConfig Config { get; }

    /// <summary>The boost, switched on exactly while the effect lasts.</summary>
    public IBooster Bonus => _bonus;

    /// <summary>Uses in stock.</summary>
    public IntCurrency Count { get; }

    /// <summary>When the effect ends (a moment in the past while inactive).</summary>
    public DateTimeOffset EndedTime { get; private set; }

    /// <summary>Time left of the effect; zero while inactive.</summary>
    public TimeSpan Remaining
    {
        get
        {
            var left = EndedTime - _time.GetUtcNow();
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public bool IsActive() => EndedTime > _time.GetUtcNow();

    /// <summary>Lengthens a running effect, or starts one from now.</summary>
    public void Add(TimeSpan time)
    {
        if (time < TimeSpan.Zero)
            time = TimeSpan.Zero;
        EndedTime = IsActive() ? EndedTime + time : _time.GetUtcNow() + time;
        _bonus.SetActive(true);
        Activated?.Invoke(this);
    }

    /// <summary>One use's worth of effect.</summary>
    public void Activate() => Add(TimeSpan.FromMinutes(Config.Duration));

    /// <summary>Spends one from the stock and starts the effect; an empty stock does nothing.</summary>
    public bool TryUse()
    {
        if (Count.Value <= 0 || !Count.TrySpend(1))
            return false;
        Activate();
        return true;
    }

    /// <summary>Pays the gem price and starts the effect; the stock is not touched.</summary>
    public bool TryBuy(ICurrency<int> gems)
    {
        if (!gems.TrySpend(Math.Max(0, Config.Price)))
            return false;
        Activate();
        return true;
    }

    /// <summary>Switches a run-out effect off; a running one is left alone.</summary>
    public bool TryDeactivated()
    {
        if (IsActive())
            return false;
        _bonus.SetActive(false);
        Deactivated?.Invoke(this);
        return true;
    }

    public PotionSavedData GetData() => new()
    {
        Id = Id,
        Count = Count.Value,
        EndedTime = EndedTime.ToFileTime(),
    };

    private static DateTimeOffset FromFileTime(long fileTime)
    {
        try
        {
            return fileTime <= 0 ? DateTimeOffset.FromFileTime(0) : DateTimeOffset.FromFileTime(fileTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged date reads as "never used".
            return DateTimeOffset.FromFileTime(0);
        }
    }
}

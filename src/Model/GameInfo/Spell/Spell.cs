using Runetap.Model.Booster;
using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A timed boost cast with mana: idle (ready), active for <see cref="Duration"/> seconds from the cast, then cooling
/// down for <see cref="Cooldown"/> seconds. Only the moment of the last cast is saved; a boost is never switched
/// back on after a restart.
/// </summary>
public sealed class Spell
{
    private readonly TimeProvider _time;

    public Spell(SpellSavedData savedData, SpellConfig config, TimeProvider time)
    {
        _time = time;
        Config = config;
        Level = new Level(Math.Max(0, savedData.Level), PrimitiveTypes.Level.Unlimited);
        ActivationDate = FromFileTime(savedData.ActivationDate);
        Price = new PowerIncrement(Level, config.Price, config.CoefPrice);
        Booster = new IncrementalBooster(new LinearIncrement(Level, config.Value, config.IncreaseValue));
        Duration = new Characteristic(config.Duration, Math.Max(0, savedData.DurationLevel));
        Cooldown = new Characteristic(config.Cooldown, Math.Max(0, savedData.CooldownLevel));
        Mana = new Characteristic(config.Mana, Math.Max(0, savedData.ManaLevel));
        Level.ValueChanged += OnLevelChanged;
    }

    /// <summary>Raised after every change of <see cref="Level"/>.</summary>
    public event Action<Spell>? Upgraded;

    /// <summary>Raised after every successful cast.</summary>
    public event Action<Spell>? Cast;

    public int Id => Config.Id;

    public SpellConfig Config { get; }

    public Level Level { get; }

    /// <summary>Coin price of the next level: Price × CoefPrice^Level.</summary>
    public PowerIncrement Price { get; }

    /// <summary>The boost, Value + IncreaseValue × Level; switched on only while the spell is cast.</summary>
    public IncrementalBooster Booster { get; }

    public Characteristic Duration { get; }

    public Characteristic Cooldown { get; }

    public Characteristic Mana { get; }

    /// <summary>The moment of the last cast (the minimum file time when never cast).</summary>
    public DateTimeOffset ActivationDate { get; private set; }

    /// <summary>When the boost of the last cast ends.</summary>
    public DateTimeOffset ActiveUntil => EffectiveActivationDate().AddSeconds(Duration.Value);

    /// <summary>When the spell can be cast again.</summary>
    public DateTimeOffset ReadyAt => ActiveUntil.AddSeconds(Cooldown.Value);

    public void Upgrade(int value) => Level.Upgrade(value);

    /// <summary>Takes the coin price of <paramref name="count"/> levels first, and only then raises the level.</summary>
    public bool TryBuyLevels(ICurrency<double> coins, int count)
    {
        if (count < 1)
            return false;
        if (!coins.TrySpend(Price.GetSumValueForNextCount(count)))
            return false;
        Upgrade(count);
        return true;
    }

    public bool IsReady() => _time.GetUtcNow() > ReadyAt;

    /// <summary>Switching on needs the spell to be ready and marks the cast; switching off always succeeds.</summary>
    public bool TrySetActive(bool isActive)
    {
        if (!isActive)
        {
            Booster.SetActive(false);
            return true;
        }
        if (!IsReady())
            return false;
        ActivationDate = _time.GetUtcNow();
        Booster.SetActive(true);
        return true;
    }

    /// <summary>Casts the spell if the pool holds its mana cost and it is ready; a refused cast takes nothing.</summary>
    public bool TryCast(ICurrency<double> mana)
    {
        var cost = Mana.Value;
        if (!mana.CheckSpend(cost))
            return false;
        if (!TrySetActive(true))
            return false;
        mana.TrySpend(cost);
        Cast?.Invoke(this);
        return true;
    }

    /// <summary>Ends the boost once its duration has run out; returns true when it did so now.</summary>
    public bool TryExpire()
    {
        if (!Booster.IsActive || _time.GetUtcNow() < ActiveUntil)
            return false;
        return TrySetActive(false);
    }

    public SpellSavedData GetData() => new()
    {
        Id = Id,
        Level = Level.Value,
        DurationLevel = Duration.Level.Value,
        CooldownLevel = Cooldown.Level.Value,
        ManaLevel = Mana.Level.Value,
        ActivationDate = ActivationDate.ToFileTime(),
    };

    /// <summary>After a reset the spell is at level 0 and ready; the characteristic levels stay.</summary>
    public SpellSavedData GetPrestigeData() => GetData() with { Level = 0, ActivationDate = 0 };

    public SpellSavedData GetRunestonesData() => GetPrestigeData();

    /// <summary>
    /// A cast stamped later than now means the clock was set back; it counts as cast now, so a clock change never
    /// holds a spell for longer than its own duration and cooldown.
    /// </summary>
    private DateTimeOffset EffectiveActivationDate()
    {
        var now = _time.GetUtcNow();
        if (ActivationDate > now)
            ActivationDate = now;
        return ActivationDate;
    }

    private static DateTimeOffset FromFileTime(long fileTime)
    {
        try
        {
            return fileTime <= 0 ? DateTimeOffset.FromFileTime(0) : DateTimeOffset.FromFileTime(fileTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged date reads as "never cast".
            return DateTimeOffset.FromFileTime(0);
        }
    }

    private void OnLevelChanged(int _) => Upgraded?.Invoke(this);
}

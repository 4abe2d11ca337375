using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A lasting artefact: opened at random (level 1), then levelled with chaos orbs up to its configured maximum. Its
/// bonuses follow the level from level 0 on; a runestone collection closes it again but keeps its highest level.
/// </summary>
public sealed class Relic : LevelledItem<Relic, RelicConfig, PowerIncrement>
{
    public Relic(RelicSavedData savedData, RelicConfig config)
        : this(savedData, config, NewLevel(savedData.Level, config.MaximumLevel))
    {
    }

    private Relic(RelicSavedData savedData, RelicConfig config, Level level)
        : this(config, level, new MaximumValue(level, Math.Max(0, savedData.MaximumLevel)))
    {
    }

    // The highest level starts watching the level before the price and the bonuses do.
    private Relic(RelicConfig config, Level level, MaximumValue maximumLevel)
        : base(config, level, new PowerIncrement(level, config.Price, config.CoefPrice))
    {
        MaximumLevel = maximumLevel;
    }

    /// <summary>The highest level the relic ever had; survives runestone collections.</summary>
    public MaximumValue MaximumLevel { get; }

    public bool IsOpened => Level.Value > 0;

    public RelicSavedData GetData() => new() { Id = Config.Id, Level = Level.Value, MaximumLevel = MaximumLevel.Value };

    /// <summary>Closed again, the highest level kept.</summary>
    public RelicSavedData GetRunestonesData() => new() { Id = Config.Id, Level = 0, MaximumLevel = MaximumLevel.Value };
}

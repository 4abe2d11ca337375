using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A permanent upgrade of the deepest layer: obtained at random with chaos orbs (level 1), then levelled with
/// runestones at a linearly growing price. Rune levels survive every reset.
/// </summary>
public sealed class Rune : LevelledItem<Rune, RuneConfig, LinearIncrement>
{
    public Rune(RuneSavedData savedData, RuneConfig config)
        : this(config, NewLevel(savedData.Level, config.MaximumLevel))
    {
    }

    private Rune(RuneConfig config, Level level)
        : base(config, level, new LinearIncrement(level, config.Price, config.CoefPrice))
    {
    }

    public bool IsObtained => Level.Value > 0;

    public RuneSavedData GetData() => new() { Id = Config.Id, Level = Level.Value };
}

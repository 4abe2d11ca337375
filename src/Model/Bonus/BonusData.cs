using Runetap.Model.Data.Enums;

namespace Runetap.Model.Bonus;

/// <summary>Configuration of one bonus of a relic, rune or equipment piece: worth Value + level × IncreaseValue.</summary>
public sealed record BonusData
{
    public string Icon { get; init; } = string.Empty;

    public int Id { get; init; }

    public string Name { get; init; } = string.Empty;

    public string Description { get; init; } = string.Empty;

    public BonusType Type { get; init; }

    public double Value { get; init; }

    public double IncreaseValue { get; init; }
}

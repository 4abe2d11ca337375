namespace Runetap.Model.PrimitiveTypes;

/// <summary>Configuration of an upgradeable characteristic (a spell's duration, a mana limit, …).</summary>
public sealed record CharacteristicData
{
    public string Icon { get; init; } = string.Empty;

    public string Name { get; init; } = string.Empty;

    public string Description { get; init; } = string.Empty;

    public string CurrentDescription { get; init; } = string.Empty;

    public int BaseValue { get; init; }

    public int IncreaseValue { get; init; }

    public int MaximumLevel { get; init; }

    public int Price { get; init; }

    public int IncreasePrice { get; init; }
}

using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>One reward line, or one single offer of the shop.</summary>
public sealed class SingleOfferData
{
    /// <summary>Key of the line's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    /// <summary>Localisation key of a text with one placeholder for the amount.</summary>
    public string Description { get; set; } = "";
    public RewardType Type { get; set; }
    /// <summary>The base amount; for coins a multiple of the current coin profit.</summary>
    public double Count { get; set; }
    /// <summary>Gem price where the line is sold for gems.</summary>
    public int Price { get; set; }

    /// <summary>The same line granting <paramref name="count"/>.</summary>
    public SingleOfferData WithCount(double count) => new()
    {
        Icon = Icon, Name = Name, Description = Description, Type = Type, Count = count, Price = Price,
    };
}

/// <summary>An offer of several lines, in display order.</summary>
public sealed class MultiOfferData
{
    public string Icon { get; set; } = "";
    public string Name { get; set; } = "";
    public List<SingleOfferData> Content { get; set => field = value ?? []; } = [];
}

using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

public sealed class SingleOfferSetConfigData
{
    public int Id { get; set; }
    /// <summary>Localisation key of the set's heading.</summary>
    public string Name { get; set; } = "";
    public CurrencyType CurrencyType { get; set; }
    public List<SingleOfferData> Content { get; set => field = value ?? []; } = [];
}

/// <summary>A set of single offers of the shop, sold for gems or through the store.</summary>
public sealed class SingleOfferSetConfig(SingleOfferSetConfigData data)
{
    public const string Path = "Purchase/Configs/SingleOfferSets/";

    /// <summary>The set whose packs are offered when a gem payment falls short.</summary>
    public const int GemPacksId = 1;

    public int Id => data.Id;
    public string Name => data.Name;
    public CurrencyType CurrencyType => data.CurrencyType;
    public IReadOnlyList<SingleOfferData> Content => data.Content;

    /// <summary>Every set, by id ascending (stable).</summary>
    public static List<SingleOfferSetConfig> LoadSorted(IConfigLoader configs)
    {
        var list = new List<SingleOfferSetConfig>();
        foreach (var data in configs.LoadAll<SingleOfferSetConfigData>(Path))
            list.Add(new SingleOfferSetConfig(data));
        return list.OrderBy(static set => set.Id).ToList();
    }

    /// <summary>The first line of the set that covers <paramref name="shortfall"/>, or null.</summary>
    public SingleOfferData? FirstCovering(int shortfall)
    {
        foreach (var line in data.Content)
        {
            if (line.Count >= shortfall)
                return line;
        }
        return null;
    }
}

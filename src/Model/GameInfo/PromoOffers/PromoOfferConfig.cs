using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>A temporary offer's content as stored in its asset.</summary>
public sealed class PromoOfferConfigData
{
    public int Id { get; set; }
    public PromoType PromoType { get; set; }
    public MultiOfferData OfferData { get; set => field = value ?? new(); } = new();
}

/// <summary>One bundle of a temporary-offer pool.</summary>
public sealed class PromoOfferConfig(PromoOfferConfigData data)
{
    /// <summary>Content folder that holds every pool's bundles.</summary>
    public const string Path = "Purchase/Configs/Promo/";

    public int Id => data.Id;
    public PromoType PromoType => data.PromoType;
    public MultiOfferData OfferData => data.OfferData;

    public static List<PromoOfferConfig> LoadAll(IConfigLoader configs)
    {
        var list = new List<PromoOfferConfig>();
        foreach (var data in configs.LoadAll<PromoOfferConfigData>(Path))
            list.Add(new PromoOfferConfig(data));
        return list;
    }
}

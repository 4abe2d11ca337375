namespace Runetap.Model.Data.Enums;

/// <summary>How the offers of a shop set are paid. The numbers are stored in content files.</summary>
public enum CurrencyType
{
    /// <summary>Through the shop's purchase flow.</summary>
    Real = 0,

    /// <summary>With gems.</summary>
    Donate = 1,
}

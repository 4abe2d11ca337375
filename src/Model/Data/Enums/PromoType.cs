namespace Runetap.Model.Data.Enums;

/// <summary>The period of a temporary offer. The numbers are stored in content files.</summary>
public enum PromoType
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
}

namespace Runetap.Sheets;

/// <summary>What a row of a sheet is, told by the marker in its first cell.</summary>
public enum TypeTitle
{
    NULL = 0,
    Class = 1,
    ClassIn = 2,
    List = 3,
    End = 4,
    NullValue = 5,
}

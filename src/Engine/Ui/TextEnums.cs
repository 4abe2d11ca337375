namespace Runetap.Engine.Ui;

public enum TextAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}

public enum TextVerticalAlign
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}

/// <summary>What a text does when it does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Draws past the rectangle.</summary>
    Overflow = 0,

    /// <summary>Drops the lines that pass the bottom.</summary>
    Truncate = 1,

    /// <summary>Shrinks the font (down to the minimum size) until the text fits.</summary>
    Shrink = 2,
}

namespace Runetap.Engine.Ui;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum ImageFillMethod
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Radial = 3,
}

/// <summary>
/// Which side a linear fill grows from (Horizontal: Left/Right; Vertical: Bottom/Top),
/// or where a radial fill starts.
/// </summary>
public enum ImageFillOrigin
{
    Left = 0,
    Right = 1,
    Bottom = 2,
    Top = 3,
}

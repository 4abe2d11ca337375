namespace Runetap.Engine.Graphics;

/// <summary>Where a radial fill starts sweeping from.</summary>
public enum RadialOrigin
{
    Bottom = 0,
    Right = 1,
    Top = 2,
    Left = 3,
}

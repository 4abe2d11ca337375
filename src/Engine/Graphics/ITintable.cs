namespace Runetap.Engine.Graphics;

/// <summary>Something drawn in a colour that others may change (world sprites, effects).</summary>
public interface ITintable
{
    Rgba Color { get; set; }
}

/*
 * Tints one ITintable with either of two colours, picked by the state given to Apply.
 */
using Runetap.Engine.Graphics;

namespace ZuviLibrary.UI;

/// <summary>Colour of a world sprite by state.</summary>
public sealed class RendererColorSwitcher : Switcher
{
    public required ITintable Renderer { get; init; }
    public Rgba ColorOn { get; set; } = Rgba.White;
    /// <summary>
    /// A new value takes effect at the next Apply(false).
    /// </summary>
    public Rgba ColorOff { get; set; } = new(150, 150, 150);

    protected override void Apply(bool isOn) => Renderer.Color = isOn ? ColorOn : ColorOff;
}

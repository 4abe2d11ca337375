/*
 * Colours one UI graphic from the on/off state handed to Apply.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Colour of a UI graphic by state.</summary>
public sealed class GraphicColorSwitcher : Switcher
{
    public required UiGraphic Graphic { get; init; }
    /// <summary>
    /// Setting this does not repaint the graphic; the next Apply does.
    /// </summary>
    public Rgba ColorOn { get; set; } = Rgba.White;
    public Rgba ColorOff { get; set; } = new(150, 150, 150);

    protected override void Apply(bool isOn) => Graphic.Color = isOn ? ColorOn : ColorOff;
}

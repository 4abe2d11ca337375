using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A button usable and in its active colour (and outline, when given) when on; not usable and in its inactive
/// ones when off, so a price the purse cannot pay does not keep the inviting edge.</summary>
public sealed class ButtonActivitySwitcher : Switcher
{
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public Rgba ActiveColor { get; set; } = Rgba.White;
    public Rgba InactiveColor { get; set; } = new(150, 150, 150);
    public Rgba? ActiveOutline { get; set; }
    public Rgba? InactiveOutline { get; set; }

    protected override void Apply(bool isOn)
    {
        Button.Interactable = isOn;
        Image.Color = isOn ? ActiveColor : InactiveColor;
        if ((isOn ? ActiveOutline : InactiveOutline) is { } outline) Image.OutlineColor = outline;
    }
}

using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A button usable and in its active colour when on; not usable and in its inactive colour when off.</summary>
public sealed class ButtonActivitySwitcher : Switcher
{
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public Rgba ActiveColor { get; set; } = Rgba.White;
    public Rgba InactiveColor { get; set; } = new(150, 150, 150);

    protected override void Apply(bool isOn)
    {
        Button.Interactable = isOn;
        Image.Color = isOn ? ActiveColor : InactiveColor;
    }
}

using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Opacity of a graphic: full when on, half when off.</summary>
public sealed class AlphaSwitcher : Switcher
{
    public required UiGraphic Graphic { get; init; }
    public float AlphaOn { get; set; } = 1f;
    public float AlphaOff { get; set; } = 0.5f;

    protected override void Apply(bool isOn) => Graphic.Alpha = isOn ? AlphaOn : AlphaOff;
}

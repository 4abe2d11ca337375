using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Opacity of a canvas group; <see cref="IsInversion"/> swaps the two opacities.</summary>
public sealed class CanvasGroupSwitch : Switcher
{
    public required CanvasGroup CanvasGroup { get; init; }
    public bool IsInversion { get; set; }
    public float AlphaOn { get; set; } = 1f;
    public float AlphaOff { get; set; } = 0.5f;

    protected override void Apply(bool isOn) => CanvasGroup.Alpha = isOn != IsInversion ? AlphaOn : AlphaOff;
}

using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>Shows the multiplier as "×5", or the localised "max".</summary>
public sealed class MultiplierDisplay : Component
{
    private LocalizationValue? _maxText;

    public required Multiplier Multiplier { get; init; }
    public required Text Text { get; init; }

    // Kept for the display's life: it follows the language by itself, and showing the display again makes nothing.
    public void Construct(ILocalization localization) => _maxText = new LocalizationValue("max", localization);

    protected override void OnEnable()
    {
        _maxText!.Changed += Redraw;
        Multiplier.ValueChanged += OnValueChanged;
        Redraw();
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnValueChanged;
        _maxText!.Changed -= Redraw;
    }

    protected override void OnDestroy()
    {
        _maxText?.Dispose();
        _maxText = null;
    }

    private void OnValueChanged(int value) => Redraw();

    private void Redraw()
    {
        if (Multiplier.Value == Multiplier.Max) Text.Value = _maxText!.Value;
        else Text.SetFormat("×{0}", Multiplier.Value);
    }
}

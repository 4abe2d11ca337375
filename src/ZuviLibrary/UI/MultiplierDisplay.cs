using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>Shows the multiplier as "x5", or the localised "max".</summary>
public sealed class MultiplierDisplay : Component
{
    private LocalizationValue? _maxText;

    public Multiplier Multiplier { get; set; } = null!;
    public Text Text { get; set; } = null!;

    /// <summary>Where the "max" text comes from; the game's localisation unless set.</summary>
    public ILocalization? Localization { get; set; }

    protected override void OnEnable()
    {
        _maxText = new LocalizationValue("max", Localization ?? ZuviLibrary.Localization.Localization.Instance);
        _maxText.Changed += Redraw;
        Multiplier.ValueChanged += OnValueChanged;
        Redraw();
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnValueChanged;
        if (_maxText is not null)
        {
            _maxText.Changed -= Redraw;
            _maxText.Dispose();
            _maxText = null;
        }
    }

    private void OnValueChanged(int value) => Redraw();

    private void Redraw()
    {
        if (Multiplier.Value == Multiplier.Max) Text.Value = _maxText?.Value ?? "max";
        else Text.SetFormat("x{0}", Multiplier.Value);
    }
}

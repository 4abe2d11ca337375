using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace Runetap.Game.Field.Displays;

/// <summary>Shows an observable number in the large-number notation, at once and on every change while enabled.</summary>
public sealed class DoubleValueDisplay : Component
{
    private IValue<double>? _value;
    private Text? _text;

    /// <summary>Optional format with "{0}" for the number.</summary>
    public string? Format { get; set; }

    public void Init(IValue<double> valueObserver, Text text)
    {
        if (IsActiveAndEnabled && _value is not null)
        {
            _value.ValueChanged -= Render;
        }

        _value = valueObserver;
        _text = text;
        if (IsActiveAndEnabled)
        {
            _value.ValueChanged += Render;
            Render(_value.Value);
        }
    }

    public void Refresh()
    {
        if (_value is not null)
        {
            Render(_value.Value);
        }
    }

    protected override void OnEnable()
    {
        if (_value is null)
        {
            return;
        }

        _value.ValueChanged += Render;
        Render(_value.Value);
    }

    protected override void OnDisable()
    {
        if (_value is not null)
        {
            _value.ValueChanged -= Render;
        }
    }

    private void Render(double value)
    {
        string number = value.ToScnString();
        _text!.Value = Format is null ? number : Format.Replace("{0}", number, StringComparison.Ordinal);
    }
}

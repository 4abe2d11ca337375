using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Interfaces;

namespace Runetap.Game.Field.Displays;

/// <summary>Shows an observable integer as plain text, at once and on every change while enabled.</summary>
public sealed class IntValueDisplay : Component
{
    private IValue<int>? _value;
    private Text? _text;

    public string Format { get; set; } = "{0}";

    public void Init(IValue<int> valueObserver, Text text)
    {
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

    private void Render(int value) => _text!.SetFormat(Format, value);
}

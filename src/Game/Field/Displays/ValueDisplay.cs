using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Interfaces;

namespace Runetap.Game.Field.Displays;

/// <summary>
/// Shows an observable value on a text element, at once and on every change while enabled; nothing is rebuilt
/// between changes. The kinds differ only in how a value is written.
/// </summary>
public abstract class ValueDisplay<T> : Component
{
    private readonly Action<T> _render;
    private IValue<T>? _value;
    private Text? _text;

    private protected ValueDisplay() => _render = Render;

    /// <summary>The text element shown on; set by <see cref="Init"/> before the first render.</summary>
    private protected Text Text => _text!;

    public void Init(IValue<T> valueObserver, Text text)
    {
        if (IsActiveAndEnabled && _value is not null)
        {
            _value.ValueChanged -= _render;
        }

        _value = valueObserver;
        _text = text;
        if (IsActiveAndEnabled)
        {
            _value.ValueChanged += _render;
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

        _value.ValueChanged += _render;
        Render(_value.Value);
    }

    protected override void OnDisable()
    {
        if (_value is not null)
        {
            _value.ValueChanged -= _render;
        }
    }

    private protected abstract void Render(T value);
}

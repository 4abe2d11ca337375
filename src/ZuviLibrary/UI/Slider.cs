using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Engine.Ui.Focus;

namespace ZuviLibrary.UI;

/// <summary>
/// A horizontal slider from 0 to 1 over a rectangle: a press sets the value at the pointer, a drag
/// follows it. <see cref="ValueChanged"/> is raised while it moves, <see cref="Committed"/> once it is let go,
/// so a listener can store the value once rather than at every step of a drag.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IFocusable
{
    private float _value;
    private bool _held;

    /// <summary>The filled part, stretched from the left edge to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>The rectangle the value is measured across; the node's own unless set (a row whose track is only part of it).</summary>
    public RectTransform? Area { get; set; }

    /// <summary>The knob, centred on the value.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>How far one press of Left or Right moves the value.</summary>
    public const float KeyStep = 0.05f;

    public float Value => _value;

    public string Name => Node.Name;

    public RectTransform Rect => Node.RequireComponent<RectTransform>();

    public bool CanFocus => true;

    public void Press()
    {
    }

    /// <summary>Left and right move the value a step, and each step is stored at once (a key has no release to wait for).</summary>
    public bool TryStep(int direction)
    {
        var value = Math.Clamp(MathF.Round((_value + direction * KeyStep) / KeyStep) * KeyStep, 0f, 1f);
        if (value == _value) return true;
        _value = value;
        Show();
        ValueChanged?.Invoke(value);
        Committed?.Invoke(value);
        return true;
    }

    public event Action<float>? ValueChanged;

    public event Action<float>? Committed;

    /// <summary>Shows a value without raising anything (the setting it stands for changed elsewhere).</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        Show();
    }

    void IPointerDownHandler.OnPointerDown(in UiPointerEvent e)
    {
        if (!e.Interactable) return;
        _held = true;
        MoveTo(e.Position);
    }

    void IPointerUpHandler.OnPointerUp(in UiPointerEvent e)
    {
        if (!_held) return;
        _held = false;
        Committed?.Invoke(_value);
    }

    void IDragHandler.OnBeginDrag(in UiPointerEvent e)
    {
        if (_held) MoveTo(e.Position);
    }

    void IDragHandler.OnDrag(in UiPointerEvent e)
    {
        if (_held) MoveTo(e.Position);
    }

    void IDragHandler.OnEndDrag(in UiPointerEvent e)
    {
    }

    protected override void OnEnable() => Show();

    private void MoveTo(Vector2 canvasPoint)
    {
        var rect = (Area ?? Node.RequireComponent<RectTransform>()).WorldRect;
        if (rect.Width <= 0f) return;
        var value = Math.Clamp((canvasPoint.X - rect.X) / rect.Width, 0f, 1f);
        if (value == _value) return;
        _value = value;
        Show();
        ValueChanged?.Invoke(value);
    }

    private void Show()
    {
        if (Fill is not null) Fill.AnchorMax = new Vector2(_value, 1f);
        if (Knob is not null)
        {
            Knob.AnchorMin = new Vector2(_value, 0.5f);
            Knob.AnchorMax = new Vector2(_value, 0.5f);
        }
    }
}

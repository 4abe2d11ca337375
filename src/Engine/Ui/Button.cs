using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui.Focus;

namespace Runetap.Engine.Ui;

/// <summary>
/// A pressable element: tints its target graphic by state and raises <see cref="Clicked"/> on a click while
/// interactable (and every group above it is interactable).
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IFocusable
{
    private bool _interactable = true;
    private bool _pressed;
    private string? _name;

    public event Action? Clicked;

    /// <summary>Raised by a click while the button is off but every group above it is on, so the control can answer a
    /// press it refuses (a price the purse cannot pay) instead of meeting it with silence.</summary>
    public event Action? Refused;

    /// <summary>The name tests and tools click it by; the node's name unless set.</summary>
    public string Name { get => _name ?? Node.Name; set => _name = value; }

    /// <summary>The graphic that shows the state; the node's first graphic unless set.</summary>
    public UiGraphic? TargetGraphic { get; set; }

    public Rgba NormalTint { get; set; } = Rgba.White;
    public Rgba PressedTint { get; set; } = new(200, 200, 200);
    public Rgba DisabledTint { get; set; } = new(160, 160, 160, 200);

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) _pressed = false;
            ApplyTint();
        }
    }

    public RectTransform RectTransform => Node.RequireComponent<RectTransform>();

    RectTransform IFocusable.Rect => RectTransform;

    bool IFocusable.CanFocus => _interactable;

    void IFocusable.Press() => Click();

    /// <summary>Raises <see cref="Clicked"/> as a click would (autoplay and tools), when interactable.</summary>
    public bool Click()
    {
        if (!_interactable) return false;
        Clicked?.Invoke();
        return true;
    }

    protected internal override void OnEnable()
    {
        _pressed = false;
        ApplyTint();
    }

    void IPointerDownHandler.OnPointerDown(in UiPointerEvent e)
    {
        if (!_interactable || !e.Interactable) return;
        _pressed = true;
        ApplyTint();
    }

    void IPointerUpHandler.OnPointerUp(in UiPointerEvent e)
    {
        _pressed = false;
        ApplyTint();
    }

    void IPointerClickHandler.OnPointerClick(in UiPointerEvent e)
    {
        if (!e.Interactable) return;
        if (_interactable) Click();
        else Refused?.Invoke();
    }

    private void ApplyTint()
    {
        var target = TargetGraphic ??= Node.GetComponent<UiGraphic>();
        if (target is null) return;
        target.Tint = !_interactable ? DisabledTint : _pressed ? PressedTint : NormalTint;
    }
}

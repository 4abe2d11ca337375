using System.Numerics;

namespace Runetap.Engine.Ui;

/// <summary>What a UI element is told about the pointer: canvas positions, the movement of this frame, the hit.</summary>
public readonly record struct UiPointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel, bool Interactable);

public interface IPointerDownHandler
{
    void OnPointerDown(in UiPointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(in UiPointerEvent e);
}

/// <summary>Pressed and released over the same element without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(in UiPointerEvent e);
}

public interface IDragHandler
{
    void OnBeginDrag(in UiPointerEvent e);

    void OnDrag(in UiPointerEvent e);

    void OnEndDrag(in UiPointerEvent e);
}

public interface IScrollHandler
{
    void OnScroll(in UiPointerEvent e);
}

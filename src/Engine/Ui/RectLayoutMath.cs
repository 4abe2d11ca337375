/*
 * Computes a rectangle in its parent's coordinate space from the arguments alone, keeping no
 * state.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui;

/// <summary>The anchor arithmetic of <see cref="RectTransform"/>, y down.</summary>
public static class RectLayoutMath
{
    public static Rect Compute(Rect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        float left = parent.X + anchorMin.X * parent.Width;
        float right = parent.X + anchorMax.X * parent.Width;
        float top = parent.Y + anchorMin.Y * parent.Height;
        float bottom = parent.Y + anchorMax.Y * parent.Height;
        // The size delta adds to the anchor box: anchors 0 to 1 in a 400-wide parent at x 0 with
        // delta -20 give 380, and a centred pivot puts the left edge at 10.
        float width = right - left + sizeDelta.X;
        float height = bottom - top + sizeDelta.Y;
        float pivotX = left + (right - left) * pivot.X + anchoredPosition.X;
        float pivotY = top + (bottom - top) * pivot.Y + anchoredPosition.Y;
        return new Rect(pivotX - width * pivot.X, pivotY - height * pivot.Y, width, height);
    }
}

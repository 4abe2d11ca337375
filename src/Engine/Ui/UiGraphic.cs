using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>
/// Something a canvas draws inside a node's <see cref="RectTransform"/>: images, texts, and the game's own
/// procedural widgets (override <see cref="OnDraw"/>). A graphic is also what the pointer hits; clear
/// <see cref="RaycastTarget"/> to let presses fall through it.
/// </summary>
public abstract class UiGraphic : Component
{
    private RectTransform? _rect;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Colour multiplied over <see cref="Color"/> by a button's tint states.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Opacity of this graphic alone (fades); multiplies <see cref="Color"/>'s alpha.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes the graphic transparent to the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= Node.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' needs a RectTransform on its node.");

    /// <summary>The colour to draw with after tint, own alpha and the opacity of the groups above.</summary>
    protected Rgba EffectiveColor(float groupAlpha) => Color.Multiply(Tint).MultiplyAlpha(Alpha * groupAlpha);

    internal void DrawInCanvas(IRenderer renderer, float groupAlpha)
    {
        float alpha = Color.Alpha * Tint.Alpha * Alpha * groupAlpha;
        if (alpha <= 0f) return;
        OnDraw(renderer, RectTransform.WorldRect, RectTransform.WorldScale, groupAlpha);
    }

    /// <summary>Draws into <paramref name="rect"/> (canvas units); <paramref name="scale"/> is the accumulated UI scale.</summary>
    protected abstract void OnDraw(IRenderer renderer, Rect rect, float scale, float groupAlpha);

    /// <summary>Whether a canvas point counts as a hit; the rectangle by default.</summary>
    public virtual bool HitTest(System.Numerics.Vector2 canvasPoint) => RectTransform.WorldRect.Contains(canvasPoint);
}

using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>
/// Clips the node's children to its rectangle shrunk by the padding (canvas units). A progress bar made of a mask
/// animates <see cref="PaddingRight"/> to hide the part beyond the value.
/// </summary>
public sealed class RectMask : Component
{
    public float PaddingLeft { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingRight { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>Rows of layout groups below that lie wholly outside the visible area are not drawn at all (long lists).</summary>
    public bool CullChildren { get; set; } = true;

    /// <summary>The visible area on the canvas.</summary>
    public Rect ClipRect
    {
        get
        {
            var rt = Node.RequireComponent<RectTransform>();
            float s = rt.WorldScale;
            return rt.WorldRect.Inset(PaddingLeft * s, PaddingTop * s, PaddingRight * s, PaddingBottom * s);
        }
    }
}

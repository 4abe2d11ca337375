/*
 * Visits one canvas's nodes recursively, to draw them or to hit-test them, and the two walks must
 * mirror each other. Drawing paints a node's graphics and then its children in order; the raycast
 * tries the children from last to first and then the node, so the first hit is the one painted on
 * top. Opacity, interactability and the mask clip are passed down as arguments, so a node's
 * settings reach its subtree but not its siblings. An enabled canvas below the root ends the walk
 * at that node.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>Walks a canvas's subtree to draw it and to find what the pointer hits.</summary>
internal static class UiTreeWalker
{
    public static void Draw(Node canvasNode, IRenderer renderer) => DrawNode(canvasNode, canvasNode, renderer, 1f);

    public static bool Raycast(Node canvasNode, Vector2 point, out UiHit hit)
    {
        hit = default;
        // Spans -MaxValue/4 to +MaxValue/4 on each axis, so adding position and size stays finite.
        var clip = new Rect(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2);
        return RaycastNode(canvasNode, canvasNode, point, clip, true, ref hit);
    }

    private static void DrawNode(Node node, Node root, IRenderer renderer, float alpha) =>
        DrawNode(node, root, renderer, alpha, default, false);

    /// <summary>
    /// Under a mask, rows of a layout group that lie wholly outside the visible area are skipped with their subtrees,
    /// so a long list draws only the rows in view.
    /// </summary>
    private static void DrawNode(Node node, Node root, IRenderer renderer, float alpha, Rect clip, bool clipped)
    {
        if (!node.ActiveSelf) return;
        var components = node.Components;
        RectMask? mask = null;
        bool isGroup = false;
        // Reads the components before drawing, so a group listed after a graphic still fades it.
        // Nested groups multiply: 0.5 inside 0.5 gives 0.25.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is CanvasGroup group) alpha *= group.Alpha;
            else if (c is RectMask m) mask = m;
            else if (c is LayoutGroup) isGroup = true;
            else if (c is Canvas && node != root) return;
        }

        if (alpha <= 0f) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { IsActiveAndEnabled: true } graphic) graphic.DrawInCanvas(renderer, alpha);

        var children = node.ChildrenInDrawOrder;
        if (children.Count == 0) return;
        if (mask is not null)
        {
            var own = mask.ClipRect;
            clip = clipped ? own.Intersect(clip) : own;
            // Returning before PushClip keeps pushes and pops paired.
            if (clip.IsEmpty) return;
            clipped = true;
            renderer.PushClip(clip);
        }

        // A mask on this node can switch culling off through CullChildren; under an outer mask
        // alone, a layout group culls.
        bool cull = clipped && isGroup && (mask?.CullChildren ?? true);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (cull && child.GetComponent<RectTransform>() is { } rt && !rt.WorldRect.Overlaps(clip)) continue;
            DrawNode(child, root, renderer, alpha, clip, clipped);
        }

        if (mask is not null) renderer.PopClip();
    }

    private static bool RaycastNode(Node node, Node root, Vector2 point, Rect clip, bool interactable, ref UiHit hit)
    {
        if (!node.ActiveSelf) return false;
        var components = node.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is CanvasGroup group)
            {
                if (!group.BlocksRaycasts) return false;
                // One false above is enough to clear it for the subtree. The hit is still
                // reported, so a disabled panel keeps blocking what lies behind it.
                interactable &= group.Interactable;
            }
            else if (c is RectMask m) mask = m;
            else if (c is Canvas && node != root) return false;
        }

        if (mask is not null || clip.Contains(point))
        {
            var childClip = mask is null ? clip : clip.Intersect(mask.ClipRect);
            if (childClip.Contains(point))
            {
                var children = node.ChildrenInDrawOrder;
                // A parent's rectangle does not limit its children here, just the masks do.
                for (int i = children.Count - 1; i >= 0; i--)
                    if (RaycastNode(children[i], root, point, childClip, interactable, ref hit)) return true;
            }
        }

        // Uses the incoming clip without this node's own mask, as drawing does for the node's own
        // graphics.
        if (!clip.Contains(point)) return false;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is UiGraphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.HitTest(point))
            {
                hit = new UiHit(node, graphic, interactable);
                return true;
            }
        }

        return false;
    }
}

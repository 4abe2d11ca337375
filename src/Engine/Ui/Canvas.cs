using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Ui;

/// <summary>
/// The root of a UI tree. It fills the reference canvas and draws its subtree itself — graphics in tree order
/// (refined by sorting order), masks clipping their children, groups multiplying opacity — and applies layout
/// groups before drawing. The pointer hits canvases with a higher <see cref="SortOrder"/> first.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    private RectTransform? _rect;
    private CanvasSet? _set;

    /// <summary>Canvases draw in scene order; among overlapping canvases, the higher order takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Font of every text below that sets none.</summary>
    public required FontFace DefaultFont { get; init; }

    public RectTransform RectTransform => _rect ??= Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform().Stretch());

    protected internal override void OnEnable()
    {
        _ = RectTransform;
        _set = Scene.Canvases;
        _set.Add(this);
    }

    protected internal override void OnDisable() => _set?.Remove(this);

    public void Draw(IRenderer renderer)
    {
        Scene.LayoutGroups.UpdateBeforeDraw(Scene.Clock.Frame);
        UiTreeWalker.Draw(Node, renderer);
    }

    /// <summary>The canvas draws its subtree itself (masks, group opacity), so the scene does not walk into it.</summary>
    public bool DrawsChildren => true;

    /// <summary>Applies every layout group of the scene whose inputs changed; cheap when nothing did.</summary>
    public void UpdateLayout() => Scene.LayoutGroups.UpdateAll();
}

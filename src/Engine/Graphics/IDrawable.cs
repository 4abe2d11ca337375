namespace Runetap.Engine.Graphics;

/// <summary>Anything the scene draws in tree order (refined by the node's sorting order).</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);

    /// <summary>True when <see cref="Draw"/> also draws the node's children, so the scene must not walk into them.</summary>
    bool DrawsChildren => false;
}

namespace Runetap.Engine.Graphics;

/// <summary>Anything the scene draws in tree order (refined by the node's sorting order).</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);
}

using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;

namespace Runetap.Game.Field;

/// <summary>
/// Frees the pictures of a sprite registry that belongs to this scene when the scene closes, so reloading the
/// game scene (prestige, runestones) does not pile up textures.
/// </summary>
public sealed class SpriteRegistryRelease(SpriteRegistry sprites) : Component
{
    protected override void OnDestroy() => sprites.Dispose();
}

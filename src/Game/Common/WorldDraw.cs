using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Scenes;

namespace Runetap.Game.Common;

/// <summary>Draws field pictures given in world units through the scene's camera.</summary>
internal static class WorldDraw
{
    /// <summary>A sprite centred on <paramref name="world"/>, <paramref name="height"/> world units tall, scaled on each axis.</summary>
    public static void Sprite(IRenderer renderer, WorldCamera camera, Sprite sprite, Vector2 world, float height, Vector2 scale, Rgba tint)
    {
        Vector2 center = camera.WorldToCanvas(world);
        float ppu = camera.PixelsPerUnit;
        float h = height * ppu * scale.Y;
        float w = height * ppu * scale.X * sprite.Width / sprite.Height;
        renderer.DrawSprite(sprite, new Rect(center.X - w / 2f, center.Y - h / 2f, w, h), tint);
    }

    /// <summary>A sprite whose bottom centre stands on <paramref name="feet"/>, so squashing keeps it on the ground.</summary>
    public static void Standing(IRenderer renderer, WorldCamera camera, Sprite sprite, Vector2 feet, float height, Vector2 scale, Rgba tint)
    {
        Vector2 bottom = camera.WorldToCanvas(feet);
        float ppu = camera.PixelsPerUnit;
        float h = height * ppu * scale.Y;
        float w = height * ppu * scale.X * sprite.Width / sprite.Height;
        renderer.DrawSprite(sprite, new Rect(bottom.X - w / 2f, bottom.Y - h, w, h), tint);
    }
}

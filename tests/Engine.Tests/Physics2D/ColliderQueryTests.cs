/*
 * Checks point and circle overlap queries against one fixed layout of a scaled circle and a turned
 * box. Both tests get that layout from Field, which hands back the host together with the scene so
 * that the test can dispose it as its last step.
 */
using System.Numerics;
using Runetap.Engine.Physics2D;

namespace Runetap.Engine.Tests.Physics2D;

public sealed class ColliderQueryTests
{
    private static (IDisposable Host, Runetap.Engine.Scenes.Scene Scene) Field()
    {
        var (host, scene) = TestScene.Open(s =>
        {
            var enemy = s.Root.AddChild("Enemy");
            enemy.Position = new Vector2(0, 1);
            enemy.Scale = new Vector2(2);
            enemy.AddComponent(new CircleCollider2D { Radius = 0.5f });   // world radius 1 around (0, 1)
            var field = s.Root.AddChild("Field");
            field.Position = new Vector2(3, 0);
            field.Rotation = 90;
            field.AddComponent(new BoxCollider2D { Size = new Vector2(4, 1), Layer = 3 }); // turned: 1 wide, 4 tall
        });
        return (host, scene);
    }

    /// <summary>
    /// The enemy's edge is 1 from (0, 1): an offset of (0.7, 0.7) is 0.99 away and hits, (0.8, 0.8)
    /// is 1.13 away and misses. The turned box spans x 2.5 to 3.5 and y -2 to 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, "Enemy")]
    [InlineData(0.7f, 1.7f, "Enemy")]
    [InlineData(0.8f, 1.8f, null)]
    [InlineData(3f, 1.9f, "Field")]
    [InlineData(3.6f, 0f, null)]
    [InlineData(3.4f, -1.9f, "Field")]
    public void Point_queries_respect_position_scale_and_rotation(float x, float y, string? expected)
    {
        var (host, scene) = Field();
        Assert.Equal(expected, scene.Physics.OverlapPoint(new Vector2(x, y))?.Node.Name);
        host.Dispose();
    }

    [Fact]
    public void Circle_queries_find_touching_shapes_and_honour_layers_and_inactive_nodes()
    {
        var (host, scene) = Field();
        var found = new List<Collider2D>();
        // The circle touches both: the enemy's centre is 1.72 away, under 1 + 0.8, and the box
        // edge at x = 2.5 is 0.78 away, under 0.8.
        Assert.Equal(2, scene.Physics.OverlapCircleAll(new Vector2(1.72f, 1f), 0.8f, found));
        Assert.Equal(1, scene.Physics.OverlapCircleAll(new Vector2(1.72f, 1f), 0.8f, found, layerMask: 1 << 3));
        Assert.Equal("Field", found[0].Node.Name);
        Assert.Null(scene.Physics.OverlapCircle(new Vector2(1.7f, 3f), 0.2f));

        // No frame is stepped here, so deactivation must take effect on queries at once.
        scene.Root.Find("Enemy")!.SetActive(false);
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(0, 1)));
        host.Dispose();
    }
}

/*
 * Checks the object pools inside a headless scene. Open builds the scene with a callback that adds
 * the pool to a "Pools" node, and steps once so that the pool is ready on return. Tests then take
 * items with GetItem and give them back through the pool or the item itself. Items remember the
 * name of their template, and the children of the pool's node show how many copies were made.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Model.Common;
using ZuviLibrary.Pooling;

namespace ZuviLibrary.Tests.Pooling;

public sealed class PoolTests
{
    /// <summary>
    /// Records which template made the copy, since copies from a group pool could not be told apart
    /// otherwise.
    /// </summary>
    private sealed class Item(string template) : PoolObject
    {
        public string Template { get; } = template;
    }

    private sealed class PoolScene(Action<Node> build) : Scene
    {
        protected override void Build() => build(Root.AddChild("Pools"));
    }

    private static GameHost Open(Action<Node> build)
    {
        var host = GameHost.CreateHeadless();
        host.Scenes.Register(0, () => new PoolScene(build));
        host.Scenes.LoadScene(0);
        host.Step();
        return host;
    }

    /// <summary>
    /// The returned delegate makes a new node under the given parent on each call, so every copy is
    /// a separate object.
    /// </summary>
    private static PoolTemplate Template(string name) => parent => parent.AddChild(name).AddComponent(new Item(name));

    /// <summary>
    /// With copies 1, 2, 3 queued, a is 1 and b is 2; returning a leaves 3, 1, so c is 3 and d is 1
    /// again. The queue is then empty and e is a fourth copy.
    /// </summary>
    [Fact]
    public void A_pool_hands_out_its_copies_first_in_first_out_and_grows_when_empty()
    {
        PoolContainer pool = null!;
        using GameHost host = Open(node => pool = node.AddComponent(new PoolContainer(Template("Coin"), 3)));

        var a = pool.GetItem<Item>();
        var b = pool.GetItem<Item>();
        pool.Return(a);
        var c = pool.GetItem<Item>();
        var d = pool.GetItem<Item>();
        var e = pool.GetItem<Item>();

        Assert.NotSame(a, b);
        Assert.NotSame(a, c);
        Assert.Same(a, d);
        Assert.DoesNotContain(e, new[] { a, b, c });
        // a is the same object as d, which is handed out at this point: taking an item does not
        // activate it, so the caller has to.
        Assert.False(a.Node.ActiveSelf);
        Assert.Same(pool, e.PoolContainer);
        // Three initial copies plus one grown; copies in use stay under the pool's node until
        // someone moves them.
        Assert.Equal(4, pool.Node.Children.Count);
    }

    [Fact]
    public void A_returned_copy_is_hidden_and_put_back_under_the_pool()
    {
        PoolContainer pool = null!;
        Node elsewhere = null!;
        using GameHost host = Open(node =>
        {
            pool = node.AddComponent(new PoolContainer(Template("Text"), 1));
            elsewhere = node.AddChild("Elsewhere");
        });
        var item = pool.GetItem<Item>();
        // Moves and shows the item the way a user of the pool would, so that Return has both
        // changes to undo.
        item.Node.SetParent(elsewhere);
        item.Node.SetActive(true);

        item.Return();

        Assert.False(item.Node.ActiveSelf);
        Assert.Same(pool.Node, item.Node.Parent);
    }

    [Fact]
    public void A_group_pool_starts_with_one_copy_of_each_template_and_picks_among_them_at_random()
    {
        GroupItemPoolContainer pool = null!;
        using GameHost host = Open(node => pool = node.AddComponent(new GroupItemPoolContainer(
            [Template("Slime"), Template("Wisp"), Template("Bat"), Template("Beetle")], new SeededRandomSource(5))));

        Assert.Equal(4, pool.Count);
        var seen = new HashSet<string>();
        var taken = new List<Item>();
        for (int i = 0; i < 4; i++)
        {
            var item = pool.GetItem<Item>();
            seen.Add(item.Template);
            taken.Add(item);
        }

        // Four takes gave four different templates, so a random pick removes the copy from the
        // pool and cannot repeat it.
        Assert.Equal(4, seen.Count);
        // The pool is empty now, so this makes a fifth copy from one of the four templates.
        var extra = pool.GetItem<Item>();
        Assert.Contains(extra.Template, seen);
        Assert.Equal(5, pool.Node.Children.Count);
        foreach (var item in taken)
        {
            item.Return();
        }

        // Counts the copies waiting in the pool, not those made: five exist, but extra is still
        // out.
        Assert.Equal(4, pool.Count);
    }
}

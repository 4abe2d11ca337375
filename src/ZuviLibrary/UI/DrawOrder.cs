using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>Which of two nodes is drawn later (over the other): children are drawn in their parent's draw order.</summary>
public static class DrawOrder
{
    /// <summary>Positive when <paramref name="a"/> is drawn after <paramref name="b"/>, negative before, 0 when one holds the other or they share no parent.</summary>
    public static int Compare(Node a, Node b)
    {
        int depthA = Depth(a), depthB = Depth(b);
        Node x = a, y = b;
        while (depthA > depthB) { x = x.Parent!; depthA--; }
        while (depthB > depthA) { y = y.Parent!; depthB--; }
        if (x == y) return 0;
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        if (x.Parent is not { } parent) return 0;
        var order = parent.ChildrenInDrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] == x) return -1;
            if (order[i] == y) return 1;
        }

        return 0;
    }

    private static int Depth(Node node)
    {
        int depth = 0;
        for (var n = node.Parent; n is not null; n = n.Parent) depth++;
        return depth;
    }
}

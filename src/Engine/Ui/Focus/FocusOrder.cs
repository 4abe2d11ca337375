using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui.Focus;

/// <summary>
/// The reading order of controls: rows from top to bottom, then the controls in a row from left to right. Two
/// controls share a row when their centres differ by less than half the smaller one's height.
/// </summary>
public static class FocusOrder
{
    private sealed class ByTopThenLeft : IComparer<IFocusable>
    {
        public static readonly ByTopThenLeft Instance = new();

        public int Compare(IFocusable? a, IFocusable? b)
        {
            var ca = a!.Rect.WorldRect.Center;
            var cb = b!.Rect.WorldRect.Center;
            int y = ca.Y.CompareTo(cb.Y);
            return y != 0 ? y : ca.X.CompareTo(cb.X);
        }
    }

    private sealed class ByLeft : IComparer<IFocusable>
    {
        public static readonly ByLeft Instance = new();

        public int Compare(IFocusable? a, IFocusable? b) => a!.Rect.WorldRect.Center.X.CompareTo(b!.Rect.WorldRect.Center.X);
    }

    /// <summary>Sorts the list in place into reading order.</summary>
    public static void Sort(List<IFocusable> items)
    {
        items.Sort(ByTopThenLeft.Instance);
        int start = 0;
        while (start < items.Count)
        {
            var first = items[start].Rect.WorldRect;
            int end = start + 1;
            while (end < items.Count && SameRow(first, items[end].Rect.WorldRect)) end++;
            if (end - start > 1) items.Sort(start, end - start, ByLeft.Instance);
            start = end;
        }
    }

    /// <summary>Where a rectangle not in the list would stand in its reading order: the index of the first item after it.</summary>
    public static int PlaceOf(IReadOnlyList<IFocusable> items, Rect rect)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var other = items[i].Rect.WorldRect;
            bool after = SameRow(rect, other) ? other.Center.X > rect.Center.X : other.Center.Y > rect.Center.Y;
            if (after) return i;
        }

        return items.Count;
    }

    public static bool SameRow(Rect a, Rect b) => MathF.Abs(a.Center.Y - b.Center.Y) < MathF.Min(a.Height, b.Height) * 0.5f;

    /// <summary>
    /// The nearest control in a direction (a unit vector, y down) from <paramref name="from"/>: within a 45° cone,
    /// scored by the distance along the direction plus twice the offset across it. -1 when none lies that way.
    /// </summary>
    public static int Nearest(IReadOnlyList<IFocusable> items, Rect from, Vector2 direction, IFocusable? except)
    {
        int best = -1;
        float bestScore = float.MaxValue;
        var origin = from.Center;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] == except) continue;
            var rect = items[i].Rect.WorldRect;
            var delta = rect.Center - origin;
            float along = Vector2.Dot(delta, direction);
            float across = MathF.Abs(delta.X * direction.Y - delta.Y * direction.X);
            if (along <= 0.5f || across > along) continue;
            float score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        return best;
    }
}

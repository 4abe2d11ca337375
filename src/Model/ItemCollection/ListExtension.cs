namespace Runetap.Model.ItemCollection;

/// <summary>List helpers; destroying the scene objects of a list lives with the scene code.</summary>
public static class ListExtension
{
    /// <summary>Removes the last element; an empty list stays empty.</summary>
    public static void RemoveLast<T>(this IList<T> list)
    {
        if (list.Count > 0)
            list.RemoveAt(list.Count - 1);
    }
}

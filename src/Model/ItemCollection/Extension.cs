using Runetap.Model.Common;

namespace Runetap.Model.ItemCollection;

public static class Extension
{
    /// <summary>A uniformly chosen element; default for an empty list. No list at all is a caller error.</summary>
    public static T? GetRandom<T>(this IList<T> list, IRandomSource random)
    {
        if (list is null)
            throw new ArgumentNullException(null, ErrorTexts.EmptyList);
        return list.Count == 0 ? default : list[random.Range(0, list.Count)];
    }
}

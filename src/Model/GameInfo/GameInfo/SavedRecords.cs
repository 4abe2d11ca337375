namespace Runetap.Model.GameInfo;

/// <summary>Finds an item's own record among a collection's saved records.</summary>
public static class SavedRecords
{
    /// <summary>The first record with <paramref name="id"/>; a damaged save may hold empty entries, which are skipped.</summary>
    public static T? Find<T>(List<T> saved, Func<T, int> idOf, int id) where T : class
    {
        foreach (var record in saved)
        {
            if (record is not null && idOf(record) == id)
                return record;
        }
        return null;
    }
}

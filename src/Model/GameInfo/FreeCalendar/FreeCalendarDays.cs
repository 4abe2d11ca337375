using Runetap.Model.Data.Configs;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The calendar's days, sorted by day. The model counts days and the grid draws rows, so both must agree: days
/// run 1 … N and rows from 1 without a gap, or a day would count but never get a cell to be claimed from.
/// Content that breaks this is refused at load, naming the file and the row.
/// </summary>
public sealed class FreeCalendarDays
{
    private readonly List<FreeCalendarConfig> _days;

    public FreeCalendarDays(IReadOnlyList<(string Name, FreeCalendarConfigData Data)> assets)
    {
        var sorted = assets.OrderBy(static asset => asset.Data.Day).ToList();
        var rows = new SortedSet<int>();
        for (int i = 0; i < sorted.Count; i++)
        {
            var (name, data) = sorted[i];
            if (data.Day != i + 1)
                throw new InvalidDataException($"calendar content \"{name}\": day {data.Day} breaks the numbering 1 … {sorted.Count}");
            rows.Add(data.Line);
        }
        int expected = 1;
        foreach (var row in rows)
        {
            if (row != expected)
            {
                var (name, _) = sorted.First(asset => asset.Data.Line == row);
                throw new InvalidDataException($"calendar content \"{name}\": row {row} skips row {expected}");
            }
            expected++;
        }
        _days = sorted.ConvertAll(static asset => new FreeCalendarConfig(asset.Data));
    }

    public int Count => _days.Count;

    /// <summary>Day <paramref name="day"/> (from 1).</summary>
    public FreeCalendarConfig this[int day] => _days[day - 1];

    public IReadOnlyList<FreeCalendarConfig> All => _days;

    public static FreeCalendarDays Load(IConfigLoader configs) =>
        new(configs.LoadAllNamed<FreeCalendarConfigData>(FreeCalendarConfig.Path));
}

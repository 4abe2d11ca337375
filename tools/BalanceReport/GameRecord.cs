namespace Runetap.BalanceReport;

/// <summary>Everything one game of the built-in player printed, sorted by kind.</summary>
public sealed class GameRecord
{
    public GameRecord(int game, int seed, IEnumerable<string> output)
    {
        Game = game;
        Seed = seed;
        foreach (var text in output)
        {
            if (StatusLine.Parse(text) is not { } line) continue;
            switch (line.Kind)
            {
                case StatusLine.MinuteKind: Minutes.Add(line); break;
                case StatusLine.PrestigeKind: Prestiges.Add(line); break;
                case StatusLine.RunestonesKind: Collections.Add(line); break;
                default: Final = line; break;
            }
        }
    }

    public int Game { get; }

    public int Seed { get; }

    public List<StatusLine> Minutes { get; } = [];

    public List<StatusLine> Prestiges { get; } = [];

    /// <summary>The runestone collections.</summary>
    public List<StatusLine> Collections { get; } = [];

    public StatusLine? Final { get; private set; }

    /// <summary>The last status of the game: the final line, else the last minute line.</summary>
    public StatusLine? Last => Final ?? (Minutes.Count > 0 ? Minutes[^1] : null);
}

/*
 * Turns played games into two independent outputs: a prose paragraph from the computed
 * GameFigures, and a CSV table from the raw GameRecord lines. Paragraph builds its text one topic
 * at a time, and in each topic Join asks a lambda for one piece per game. The private helpers at
 * the end set how numbers, lists and hourly rates look, so a change there shows in many sentences
 * at once. WriteCsv rounds nothing: it copies values as the game printed them, passing each
 * through Cell.
 */
using System.Globalization;
using System.Text;

namespace Runetap.BalanceReport;

/// <summary>The one paragraph a tuner reads first, and the CSV of every minute line.</summary>
public static class Summary
{
    /// <summary>Minutes at which the best stage is told: the early game, then hours 1, 2, 4, 8, 24, 48 and 72 when played.</summary>
    public static readonly double[] Checkpoints = [3, 10, 20, 60, 120, 240, 480, 1440, 2880, 4320];

    /// <summary>Minutes at which the achievements earned are told: hours 1, 4, 8 and 24.</summary>
    public static readonly double[] AchievementHours = [60, 240, 480, 1440];

    public static string Paragraph(IReadOnlyList<GameFigures> games)
    {
        var c = CultureInfo.InvariantCulture;
        if (games.Count == 0) return "No game printed a status line.";
        double played = 0;
        foreach (var game in games) played = Math.Max(played, game.Played);
        // The longest game decides the checkpoints for all: 130 minutes played keeps 3, 10, 20, 60
        // and 120. A game without a stage at one of them shows "-", so the positions still line up
        // between games.
        var checkpoints = Array.FindAll(Checkpoints, m => m <= played);

        var text = new StringBuilder();
        text.Append(c, $"{games.Count} game{(games.Count == 1 ? "" : "s")} of {Number(played)} minutes (seeds {string.Join(", ", games.Select(g => g.Record.Seed.ToString(c)))}). ");
        text.Append(c, $"Best stage at minute {string.Join("/", Array.ConvertAll(checkpoints, Number))}: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + string.Join("/", Array.ConvertAll(checkpoints, m => g.BestStageAt(m)?.ToString(c) ?? "-"))));
        text.Append(". First prestige at minute: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + (g.PrestigeMinutes.Count > 0 ? Number(g.PrestigeMinutes[0]) : "never")));
        text.Append(". Prestiges at minute: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + List(g.PrestigeMinutes) + $" ({g.PrestigeMinutes.Count})"));
        text.Append(". Minutes each run after a prestige took to reach the run before's best: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + List(g.MinutesToPreviousBest())));
        text.Append(", against the minutes the run before took to get there: ");
        text.Append(Join(games, g =>
        {
            var (sooner, compared) = g.RunsSooner();
            return string.Create(c, $"game {g.Record.Game} {List(g.MinutesRunBeforeTookToItsBest())} (sooner in {sooner} of {compared})");
        }));
        text.Append(". Longest stretch without a new best stage: ");
        text.Append(Join(games, g => string.Create(c, $"game {g.Record.Game} {Number(g.LongestStall().Length)} min from minute {Number(g.LongestStall().From)}")));
        text.Append(". Runestone collections at minute: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + List(g.CollectionMinutes)));
        text.Append(". Runestone collections per day: ");
        text.Append(Join(games, g => $"game {g.Record.Game} " + string.Join("/", g.CollectionsPerDay())));
        text.Append(". Gems earned/spent/held: ");
        text.Append(Join(games, g =>
        {
            // The tuple comes as held, earned, spent but is printed as earned/spent/held, to match
            // the heading; the hourly rate is taken from the earned gems, not the held ones.
            var (held, earned, spent) = g.Gems();
            return string.Create(c, $"game {g.Record.Game} {earned}/{spent}/{held} ({Number(PerHour(earned, g.Played))} an hour)");
        }));
        text.Append(". Chaos orbs from prestiges: ");
        text.Append(Join(games, g => string.Create(c, $"game {g.Record.Game} {Number(g.OrbsEarned())} ({Number(PerHour(g.OrbsEarned(), g.Played))} an hour)")));
        // The topic is left out when no game has an achievement count; once one has, a game
        // without a count is told as 0.
        if (games.Any(g => g.AchievementsEarned is not null))
        {
            // With 300 minutes played this keeps 60 and 240, told as hours 1 and 4; below 60
            // minutes only the totals are printed.
            var hours = Array.FindAll(AchievementHours, m => m <= played);
            text.Append(hours.Length == 0 ? ". Achievements: " : $". Achievements at hours {string.Join(", ", Array.ConvertAll(hours, m => Number(m / 60)))}: ");
            text.Append(Join(games, g =>
            {
                var earned = g.AchievementsEarned ?? 0;
                var at = hours.Length == 0 ? "" : string.Join("/", Array.ConvertAll(hours, m => g.AchievementsAt(m)?.ToString(c) ?? "-")) + " ";
                return string.Create(c, $"game {g.Record.Game} {at}({earned} in all, {Number(PerHour(earned, g.Played))} an hour)");
            }));
        }
        text.Append('.');
        return text.ToString();
    }

    /// <summary>One row per minute line of every game: game, seed, minute, then every key any line printed.</summary>
    public static void WriteCsv(TextWriter output, IReadOnlyList<GameRecord> games)
    {
        // The header needs every column before the first row is written, hence a pass of its own
        // over all lines. Keys keep the order in which they first appear, and "minute" counts as
        // seen from the start because it has a fixed column.
        var keys = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal) { "minute" };
        foreach (var game in games)
            foreach (var line in game.Minutes)
                foreach (var (key, _) in line.Pairs)
                    if (seen.Add(key)) keys.Add(key);

        output.Write("game,seed,minute");
        foreach (var key in keys) output.Write("," + Cell(key));
        output.WriteLine();
        foreach (var game in games)
            foreach (var line in game.Minutes)
            {
                output.Write(string.Create(CultureInfo.InvariantCulture, $"{game.Game},{game.Seed},{Cell(line.Text("minute") ?? "")}"));
                // A key this line did not print still gets an empty cell, which keeps later values
                // under their own headers.
                foreach (var key in keys) output.Write("," + Cell(line.Text(key) ?? ""));
                output.WriteLine();
            }
    }

    // A cell starting with = + - @ (or a tab or carriage return) is a formula to a spreadsheet, and a status value
    // is whatever the game printed: such a cell gets a leading apostrophe, unless it is a plain number.
    internal static string Cell(string text)
    {
        // "-5" parses as a number and stays, while "-5/3" becomes "'-5/3". This comes before the
        // quoting, so that the apostrophe ends up inside the quotes.
        if (text.Length > 0 && "=+-@\t\r".Contains(text[0], StringComparison.Ordinal)
            && !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            text = "'" + text;
        return text.AsSpan().IndexOfAny(",\"\n\r") < 0 ? text : "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
    }

    /// <summary>
    /// 15 gems in 90 minutes give 10 an hour; a game of zero minutes gives 0 instead of an infinity
    /// or NaN.
    /// </summary>
    private static double PerHour(double amount, double minutes) => minutes > 0 ? amount * 60 / minutes : 0;

    /// <summary>
    /// Midpoints round to the even digit, so 2.25 prints as "2.2"; whole numbers print without
    /// decimals.
    /// </summary>
    private static string Number(double n) => Math.Round(n, 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast to double? selects the overload below; without it this method would call itself.
    /// </summary>
    private static string List(IEnumerable<double> minutes) => List(minutes.Select(m => (double?)m));

    /// <summary>
    /// A null entry reads "never" and an empty sequence "none": 12.34 and null give "12.3, never".
    /// </summary>
    private static string List(IEnumerable<double?> minutes)
    {
        var parts = minutes.Select(m => m is { } v ? Number(v) : "never").ToList();
        return parts.Count == 0 ? "none" : string.Join(", ", parts);
    }

    private static string Join(IReadOnlyList<GameFigures> games, Func<GameFigures, string> part) => string.Join("; ", games.Select(part));
}

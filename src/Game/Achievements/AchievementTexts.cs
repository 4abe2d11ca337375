using System.Globalization;
using Runetap.Model.Data.Enums;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Achievements;

/// <summary>The words and figures of an achievement as the page and the toast show them, in the current language.</summary>
public static class AchievementTexts
{

    /// <summary>A count of the goal's own unit: coins in the game's number format, other counts in digit groups.</summary>
    public static string Figure(AchievementKind kind, double value, ILocalization localization) => kind == AchievementKind.CoinsEarned
        ? value.ToScnString(localization.DecimalSeparator)
        : Count(value);

    public static string Count(double value) =>
        Math.Floor(Math.Max(0, value)).ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ');

    /// <summary>The text of <paramref name="key"/>, or <paramref name="fallback"/> when the language table lacks it.</summary>
    public static string Text(ILocalization localization, string key, string fallback = "")
    {
        var value = localization.GetValue(key);
        return value is null || string.Equals(value, key, StringComparison.OrdinalIgnoreCase) ? fallback : value;
    }

    public static string Name(Achievement achievement, ILocalization localization) => Text(localization, achievement.Config.Data.Name, achievement.Config.Key);

    /// <summary>The goal's line with its threshold filled in ("Beat 100 bosses").</summary>
    public static string Line(Achievement achievement, ILocalization localization) =>
        Fill(Text(localization, achievement.Config.Data.Description), Figure(achievement.Config.Kind, achievement.Config.Threshold, localization));

    /// <summary>"37 / 50": how far the player is, never past the goal.</summary>
    public static string Progress(Achievement achievement, double progress, ILocalization localization)
    {
        var kind = achievement.Config.Kind;
        var threshold = achievement.Config.Threshold;
        var format = Text(localization, "achievements.progress", "{0} / {1}");
        return string.Format(CultureInfo.InvariantCulture, format, Figure(kind, Math.Min(progress, threshold), localization), Figure(kind, threshold, localization));
    }

    /// <summary>"Done 24 Dec 2026", the date on the game clock's local calendar.</summary>
    public static string Done(Achievement achievement, TimeProvider time, ILocalization localization)
    {
        var local = TimeZoneInfo.ConvertTime(achievement.EarnedAt, time.LocalTimeZone);
        var dateFormat = Text(localization, "achievements.date", "yyyy-MM-dd");
        string date;
        try
        {
            date = local.ToString(dateFormat, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            date = local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        }
        return Fill(Text(localization, "achievements.done", "{0}"), date);
    }

    /// <summary>"Tap damage +2%": the lasting bonus an achievement gives, or nothing for one without.</summary>
    public static string Reward(Achievement achievement, ILocalization localization) => achievement.Config switch
    {
        { HasBonus: false } => "",
        { BonusType: BonusType.TapDamage } c => Fill(Text(localization, "achievements.reward.tap", "+{0}%"), Percent(c.BonusValue * 100)),
        { BonusType: BonusType.PassiveDamage } c => Fill(Text(localization, "achievements.reward.passive", "+{0}%"), Percent(c.BonusValue * 100)),
        _ => "",
    };

    /// <summary>A percent of the bonuses as a whole number: the bonuses come in whole percents.</summary>
    public static string Percent(double percent) => Math.Round(percent).ToString("0", CultureInfo.InvariantCulture);

    public static string Fill(string format, string value) => format.Replace("{0}", value, StringComparison.Ordinal);
}

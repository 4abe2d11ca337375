using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo;

/// <summary>One achievement's configuration with its kind parsed.</summary>
public sealed class AchievementConfig
{
    /// <summary>The one content file that lists every achievement.</summary>
    public const string Path = "Data/Configs/Achievements/Achievements";

    public AchievementConfig(AchievementConfigData data, AchievementKind kind)
    {
        Data = data;
        Kind = kind;
    }

    public AchievementConfigData Data { get; }

    public int Id => Data.Id;

    public string Key => Data.Key;

    public AchievementKind Kind { get; }

    public double Threshold => Data.Threshold;

    public string Group => Data.Group;

    public bool Hidden => Data.Hidden;

    public BonusType BonusType => Data.BonusType;

    public double BonusValue => Data.BonusValue;

    public bool HasBonus => BonusType != BonusType.NULL && BonusValue > 0;

    /// <summary>
    /// Every achievement of the content file in its order. A missing or unreadable file gives none; an entry with
    /// an unknown kind, a threshold that is not a positive number or an id already used is left out with a log line.
    /// </summary>
    public static List<AchievementConfig> LoadAll(IConfigLoader configs, IGameLog? log = null)
    {
        var result = new List<AchievementConfig>();
        var list = configs.Load<AchievementListConfigData>(Path);
        if (list is null)
        {
            log?.Warning($"Achievements: {Path} is missing or cannot be read; the game has no achievements this run.");
            return result;
        }

        var ids = new HashSet<int>();
        foreach (var data in list.Achievements)
        {
            if (data is null)
                continue;
            if (!Enum.TryParse<AchievementKind>(data.Kind, ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
            {
                log?.Warning($"Achievement {data.Id} has the unknown kind \"{data.Kind}\" and is left out.");
                continue;
            }
            if (!(double.IsFinite(data.Threshold) && data.Threshold > 0))
            {
                log?.Warning($"Achievement {data.Id} has no positive threshold and is left out.");
                continue;
            }
            if (!ids.Add(data.Id))
            {
                log?.Warning($"Achievement id {data.Id} appears twice; the second one is left out.");
                continue;
            }
            result.Add(new AchievementConfig(data, kind));
        }

        return result;
    }
}

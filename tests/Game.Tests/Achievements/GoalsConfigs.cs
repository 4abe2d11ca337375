/*
 * Supplies configuration to tests by wrapping the loader over the content folder beside the test
 * binaries. The outer loader swaps in a given achievement list and passes every other request on,
 * while the nested one passes everything on unchanged.
 */
using Runetap.Engine.Content;
using Runetap.Game.Startup;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Achievements;

/// <summary>The game's own content, but with the achievements given here.</summary>
internal sealed class GoalsConfigs(params AchievementConfigData[] goals) : IConfigLoader
{
    private readonly ContentConfigLoader _content = new(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));

    public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => _content.LoadAll<T>(folderPath);

    /// <summary>
    /// Only this exact path is replaced, with a new list on each call. The cast goes through object
    /// because T is generic; asking for another type at that path throws.
    /// </summary>
    public T? Load<T>(string path) where T : class =>
        path == AchievementConfig.Path ? (T)(object)new AchievementListConfigData { Achievements = [.. goals] } : _content.Load<T>(path);

    /// <summary>
    /// Without a bonus argument the goal carries none. The key also shapes the text keys, and the
    /// caller keeps ids distinct.
    /// </summary>
    public static AchievementConfigData Goal(int id, string key, AchievementKind kind, double threshold, BonusType bonus = BonusType.NULL, double value = 0) => new()
    {
        Id = id,
        Key = key,
        Name = $"achievement.{key}.name",
        Description = $"achievement.{key}.text",
        Kind = kind.ToString(),
        Threshold = threshold,
        Group = "achievements.group.stages",
        BonusType = bonus,
        BonusValue = value,
    };

    /// <summary>The game's own content, achievements and all.</summary>
    public sealed class Shipped : IConfigLoader
    {
        private readonly ContentConfigLoader _content = new(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));

        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => _content.LoadAll<T>(folderPath);

        public T? Load<T>(string path) where T : class => _content.Load<T>(path);
    }
}

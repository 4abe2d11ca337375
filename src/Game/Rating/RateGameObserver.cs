using Runetap.Engine.Nodes;
using Runetap.Game.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Rating;

/// <summary>
/// Brings up the rating prompt at the first purchase ever of one of the listed skills, at most once per half hour
/// (the first time no sooner than three minutes into the scene), and never once the game has been rated.
/// A trigger that comes too soon is lost: that skill has been bought and is not watched again.
/// </summary>
public sealed class RateGameObserver : Component
{
    public const int SecondsBetweenPrompts = 1800;

    // The spacing clock starts as if a prompt had come this long before the scene.
    public const int StartSecondsAgo = 1620;

    private readonly FirstPurchases<Skill> _watched;
    private SystemData _system = null!;
    private TimeProvider _time = null!;
    private DateTimeOffset _lastQuery;

    public RateGameObserver() => _watched = new((i, h) => i.Upgraded += h, (i, h) => i.Upgraded -= h, OnFirstPurchase);

    public required RateGameWindow Window { get; init; }

    /// <summary>Ids of the skills whose first purchase may bring up the prompt; scene content.</summary>
    public IReadOnlyList<int> SkillIds { get; set; } = [];

    public void Construct(SkillCollection skills, SystemData system, TimeProvider time)
    {
        _system = system;
        _time = time;
        _lastQuery = time.GetUtcNow().AddSeconds(-StartSecondsAgo);
        if (_system.IsGameRated)
            return;
        foreach (int id in SkillIds)
        {
            if (skills.GetItem(id) is { } skill && skill.MaximumLevel.Value == 0)
                _watched.Watch(skill);
        }
    }

    protected override void OnEnable() => _watched.Listen(true);

    protected override void OnDisable() => _watched.Listen(false);

    private void OnFirstPurchase(Skill skill)
    {
        var now = _time.GetUtcNow();
        if (_system.IsGameRated || (now - _lastQuery).TotalSeconds < SecondsBetweenPrompts)
            return;
        _lastQuery = now;
        Window.Open();
    }
}

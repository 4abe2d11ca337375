using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Every achievement of the game, earned once each and for good. Built after the members it counts from, it first
/// grants whatever they already meet (an older save, a reset that crossed a threshold) as <see cref="CaughtUp"/>,
/// then listens to those members and raises <see cref="Earned"/> for each one earned while playing. A reset builds
/// a new book over the new members, so the book never outlives its own generation of the state.
/// </summary>
public sealed class AchievementBook
{
    private static readonly int KindCount = Enum.GetValues<AchievementKind>().Length;

    private readonly List<Achievement> _all = [];
    private readonly Dictionary<int, Achievement> _byId = [];
    private readonly List<Achievement> _caughtUp = [];
    // Earned ids the content no longer lists: written back as they were, so nothing earned is ever lost.
    private readonly List<EarnedAchievementSavedData> _unknownEarned = [];
    // Per kind, the unearned achievements by threshold and the index of the next one to reach.
    private readonly Achievement[][] _pending;
    private readonly int[] _next;
    private readonly AchievementSources _sources;
    private readonly TimeProvider _time;
    private bool _catchingUp;

    public AchievementBook(
        AchievementsSavedData saved,
        IReadOnlyList<AchievementConfig> configs,
        AchievementSources sources,
        SpellCollection spells,
        PotionCollection potions,
        TimeProvider time)
    {
        _sources = sources;
        _time = time;

        var earnedAt = new Dictionary<int, DateTimeOffset>();
        foreach (var entry in saved.Earned)
        {
            if (entry is null || earnedAt.ContainsKey(entry.Id))
                continue;
            earnedAt[entry.Id] = FromFileTime(entry.DateEarned);
        }

        foreach (var config in configs)
        {
            var achievement = new Achievement(config, earnedAt.TryGetValue(config.Id, out var at) ? at : null);
            _all.Add(achievement);
            _byId[config.Id] = achievement;
        }

        foreach (var entry in saved.Earned)
        {
            if (entry is not null && !_byId.ContainsKey(entry.Id) && _unknownEarned.TrueForAll(e => e.Id != entry.Id))
                _unknownEarned.Add(entry with { });
        }

        _pending = new Achievement[KindCount][];
        _next = new int[KindCount];
        for (var kind = 0; kind < KindCount; kind++)
        {
            _pending[kind] = [.. _all
                .Where(a => !a.IsEarned && (int)a.Config.Kind == kind)
                .OrderBy(static a => a.Config.Threshold)];
        }

        _catchingUp = true;
        for (var kind = 0; kind < KindCount; kind++)
            Check((AchievementKind)kind);
        _catchingUp = false;

        Listen(spells, potions);
    }

    /// <summary>Raised once for each achievement earned while playing (not for <see cref="CaughtUp"/>).</summary>
    public event Action<Achievement>? Earned;

    /// <summary>In the content file's order.</summary>
    public IReadOnlyList<Achievement> All => _all;

    /// <summary>The ones granted when the book was built: already met by the state it was built over.</summary>
    public IReadOnlyList<Achievement> CaughtUp => _caughtUp;

    public AchievementCounters Counters => _sources.Counters;

    public int EarnedCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _all.Count; i++)
            {
                if (_all[i].IsEarned)
                    count++;
            }
            return count;
        }
    }

    public Achievement? Get(int id) => _byId.GetValueOrDefault(id);

    /// <summary>How far the player is towards <paramref name="achievement"/>, in its own unit.</summary>
    public double Progress(Achievement achievement) => AchievementProgress.Read(achievement.Config.Kind, _sources);

    public void CountCriticalHit()
    {
        _sources.Counters.CriticalHits++;
        Check(AchievementKind.CriticalHits);
    }

    public void CountLastSecondBoss()
    {
        _sources.Counters.LastSecondBosses++;
        Check(AchievementKind.LastSecondBoss);
    }

    public void CountTapsOnlyStage()
    {
        _sources.Counters.TapsOnlyStages++;
        Check(AchievementKind.TapsOnlyStage);
    }

    /// <summary>The section every save writes; both resets write it unchanged.</summary>
    public AchievementsSavedData GetData()
    {
        var data = new AchievementsSavedData();
        foreach (var achievement in _all)
        {
            if (achievement.IsEarned)
                data.Earned.Add(new EarnedAchievementSavedData { Id = achievement.Id, DateEarned = achievement.EarnedAt.ToFileTime() });
        }

        foreach (var entry in _unknownEarned)
            data.Earned.Add(entry with { });
        _sources.Counters.WriteTo(data);
        return data;
    }

    private void Listen(SpellCollection spells, PotionCollection potions)
    {
        var s = _sources;
        s.Statistics.Changed += OnStatistics;
        s.Level.MainLevel.MaximumValue.ValueChanged += OnHighestStage;
        Action<Skill> onSkill = OnSkill;
        foreach (var skill in s.Skills.Ordered)
            skill.Upgraded += onSkill;
        Action<Relic> onRelic = OnRelic;
        foreach (var relic in s.Relics.Ordered)
            relic.Upgraded += onRelic;
        Action<Rune> onRune = OnRune;
        foreach (var rune in s.Runes.Ordered)
            rune.Upgraded += onRune;
        Action<Equipment> onFull = OnGearFull;
        foreach (var piece in s.Equipment.Ordered)
            piece.Fulled += onFull;
        s.FreeCalendar.Received += OnCalendar;
        Action<Spell> onCast = OnSpellCast;
        foreach (var spell in spells.Ordered)
            spell.Cast += onCast;
        Action<Potion> onPotion = OnPotion;
        foreach (var potion in potions.Ordered)
            potion.Activated += onPotion;
    }

    private void OnStatistics()
    {
        Check(AchievementKind.Taps);
        Check(AchievementKind.BossesBeaten);
        Check(AchievementKind.CoinsEarned);
        Check(AchievementKind.BossesWithdrawn);
    }

    private void OnHighestStage(int _) => Check(AchievementKind.StageReached);

    private void OnSkill(Skill _)
    {
        Check(AchievementKind.HeroesHired);
        Check(AchievementKind.HeroLevel);
    }

    private void OnRelic(Relic _)
    {
        Check(AchievementKind.RelicsOpened);
        Check(AchievementKind.RelicLevels);
    }

    private void OnRune(Rune _)
    {
        Check(AchievementKind.RunesObtained);
        Check(AchievementKind.RuneLevels);
    }

    private void OnGearFull(Equipment _) => Check(AchievementKind.GearFull);

    private void OnCalendar() => Check(AchievementKind.CalendarDays);

    private void OnSpellCast(Spell _)
    {
        _sources.Counters.SpellsCast++;
        Check(AchievementKind.SpellsCast);
    }

    private void OnPotion(Potion _)
    {
        _sources.Counters.PotionsUsed++;
        Check(AchievementKind.PotionsUsed);
    }

    // One comparison while the next goal of the kind is not reached; no allocation either way.
    private void Check(AchievementKind kind)
    {
        var pending = _pending[(int)kind];
        ref var next = ref _next[(int)kind];
        if (next >= pending.Length)
            return;
        var value = AchievementProgress.Read(kind, _sources);
        while (next < pending.Length && value >= pending[next].Config.Threshold)
            Grant(pending[next++]);
    }

    private void Grant(Achievement achievement)
    {
        if (achievement.IsEarned)
            return;
        achievement.Grant(_time.GetUtcNow());
        if (_catchingUp)
            _caughtUp.Add(achievement);
        else
            Earned?.Invoke(achievement);
    }

    private static DateTimeOffset FromFileTime(long fileTime)
    {
        try
        {
            return DateTimeOffset.FromFileTime(Math.Max(0, fileTime)).ToUniversalTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged date still counts as earned; it just reads as the format's first day.
            return DateTimeOffset.FromFileTime(0).ToUniversalTime();
        }
    }
}

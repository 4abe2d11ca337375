using Runetap.Game.Autoplay;
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Abilities;
using Runetap.Game.Runes;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Relics;

/// <summary>
/// The built-in player's part on the relic and rune screens: it spends chaos orbs on whatever is cheapest of opening
/// a relic, obtaining a rune and a relic level; it spends runestones on the cheapest rune level (the chaos orbs' rune
/// first among equals); and when a run has stalled for long it takes the runestone collection: early, while the
/// relics it closes are few enough to be won back soon, in place of the prestige; later, once no prestige would move
/// the start forward, when the stones would buy more rune damage than the relics give, the relics have nothing left
/// to buy, or the stones grow the runes by half at a loss the climb back can make up; and, whatever the relics are
/// worth, at the wall once <see cref="CollectionDueSeconds"/> of play have gone by since the last collection, so that
/// the stones never wait more than a day.
/// </summary>
public sealed class RelicsAutoplay : Component
{
    public const double CheckInterval = 0.5;
    // Longer than the stall after which a prestige that starts the next run later is taken, so that one comes first;
    // shorter than the stall of a prestige at the same start, which would otherwise always win the race and leave
    // the collection's stones in a run already reset.
    public const double StallSeconds = 1.75 * AbilitiesAutoplay.StallSeconds;
    // Fewer stones than this are never worth a collection.
    public const int StonesToCollect = 1;
    // Stones that raise the rune levels owned by this share make a collection worth its climb back even while the
    // relics still have levels to buy.
    public const double RuneGrowthToCollect = 0.5;
    // So many stones, growing the runes by half, are worth a collection instead of the next prestige while it leaves
    // the damage at most LossBeforeWall times weaker: the relics come back within the next hours. With more relics at
    // stake the runs go on prestiging up to their wall.
    public const int StonesBeforeWall = 3;
    public const double LossBeforeWall = 60;
    // At the wall the stall costs as much as a climb back, so a deeper loss is still taken there; far deeper ones
    // would take most of a day to win back.
    public const double LossAtWall = 150;
    // Past this much play since the last collection the stones are taken at the next stall at the wall; under a day,
    // so every day of play has one.
    public const double CollectionDueSeconds = 20 * 3600;

    private readonly RelicsView _relics;
    private readonly RunesView _runes;
    private readonly RunestonesWindow _runestonesWindow;
    private AutoplaySettings? _settings;
    private GameInfo? _gameInfo;
    private TextWriter _output = Console.Out;
    private readonly StallWatch _watch = new(CheckInterval);
    private bool _collectAsked;
    private double _retryAt;

    public RelicsAutoplay(RelicsView relics, RunesView runes, RunestonesWindow runestonesWindow)
    {
        _relics = relics;
        _runes = runes;
        _runestonesWindow = runestonesWindow;
    }

    public void Construct(AutoplaySettings settings, GameInfo gameInfo)
    {
        _settings = settings;
        _gameInfo = gameInfo;
        _output = settings.Output ?? Console.Out;
    }

    protected override void Start()
    {
        _watch.Start(_gameInfo!.Level.MainLevel.Value, _settings!.Run.Elapsed);
    }

    protected override void OnEnable()
    {
        _runestonesWindow.CollectionReceived += OnCollectionReceived;
        _runestonesWindow.CollectionCalledOff += OnCollectionCalledOff;
    }

    protected override void OnDisable()
    {
        _runestonesWindow.CollectionReceived -= OnCollectionReceived;
        _runestonesWindow.CollectionCalledOff -= OnCollectionCalledOff;
    }

    // Counted once it has happened: the save may refuse it.
    private void OnCollectionReceived()
    {
        if (!_collectAsked) return;
        _settings!.Run.RunestoneCollections++;
        _settings.Run.LastCollectionAt = _settings.Run.Elapsed;
    }

    // Asked again after a while, as a refused prestige is.
    private void OnCollectionCalledOff()
    {
        if (!_collectAsked) return;
        _collectAsked = false;
        var run = _settings!.Run;
        _retryAt = run.Elapsed + AbilitiesAutoplay.RefusedRetrySeconds;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"runestones refused minute={Math.Round(run.Elapsed / 60.0, 1)}"));
    }

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        // The first relic is the tutorial's, through the relics window.
        if (_collectAsked || !_gameInfo!.StateTutorial.IsTutorialCompleted || !_watch.TryCheck(run.Elapsed)) return;
        SpendChaosOrbs();
        LevelRunes();
        TryCollectRunestones(run);
    }

    private void SpendChaosOrbs()
    {
        var orbs = _gameInfo!.Currency.ChaosOrbs;
        var closed = _relics.OpeningPanel.Panel!;
        var collector = _runes.Collector.Collector!;
        for (int guard = 0; guard < 50; guard++)
        {
            Relic? cheapest = CheapestRelicLevel();
            double levelPrice = cheapest?.Price.Value ?? double.PositiveInfinity;
            double openPrice = closed.IsAllOpened ? double.PositiveInfinity : closed.Price;
            double runePrice = collector.IsEmpty ? double.PositiveInfinity : collector.Price;
            double best = Math.Min(levelPrice, Math.Min(openPrice, runePrice));
            if (double.IsPositiveInfinity(best) || !orbs.CheckSpend(best)) return;
            if (best == openPrice) _relics.OpeningPanel.Open();
            else if (best == runePrice) _runes.Collector.Obtain();
            else if (!cheapest!.TryBuyLevels(orbs, 1)) return;
        }
    }

    private Relic? CheapestRelicLevel()
    {
        Relic? cheapest = null;
        IReadOnlyList<Relic> relics = _gameInfo!.Relics.Ordered;
        for (int i = 0; i < relics.Count; i++)
        {
            var relic = relics[i];
            if (relic.IsOpened && !relic.IsMax && (cheapest is null || relic.Price.Value < cheapest.Price.Value)) cheapest = relic;
        }
        return cheapest;
    }

    private void LevelRunes()
    {
        var stones = _gameInfo!.Runestones.InStock;
        IReadOnlyList<Rune> runes = _gameInfo.Runes.Ordered;
        for (int guard = 0; guard < 20; guard++)
        {
            Rune? cheapest = null;
            for (int i = 0; i < runes.Count; i++)
                if (runes[i].IsObtained && !runes[i].IsMax && (cheapest is null || runes[i].Price.Value < cheapest.Price.Value
                    || (runes[i].Price.Value == cheapest.Price.Value && PaysOrbs(runes[i]) && !PaysOrbs(cheapest)))) cheapest = runes[i];
            if (cheapest is null || !cheapest.TryBuyLevels(stones, 1)) return;
        }
    }

    // Every rune level adds the same rune damage, so among runes of one price the other bonus decides: chaos orbs
    // first, since a collection closes the relics and orbs are what buys them back.
    private static bool PaysOrbs(Rune rune)
    {
        var bonuses = rune.Bonuses;
        for (int i = 0; i < bonuses.Count; i++)
            if (bonuses[i].Data.Type == BonusType.ChaosOrbs) return true;
        return false;
    }

    private void TryCollectRunestones(AutoplayRun run)
    {
        if (_watch.TryImprove(_gameInfo!.Level.MainLevel.Value, run.Elapsed)) return;

        var stones = _gameInfo.Runestones.Accumulated.Value;
        if (_watch.StalledFor(run.Elapsed) < StallSeconds || stones < StonesToCollect) return;
        if (!ComesBeforePrestige(_gameInfo) && _gameInfo.Prestige.MainLevel > _watch.StartStage) return;
        if (!CollectionPays(stones) && !RelicsSaturated() && !(GrowsRunes(_gameInfo) && LossOf(_gameInfo, stones) <= LossAtWall)
            && !IsDue(run.Elapsed, run.LastCollectionAt)) return;
        if (run.Elapsed < _retryAt) return;
        _collectAsked = true;
        bool doubled = _gameInfo.Currency.Gems.Value >= _runestonesWindow.BuyButton.Price;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"runestones minute={Math.Round(run.Elapsed / 60.0, 1)} from_stage={_watch.BestStage} stones={stones} doubled={(doubled ? 1 : 0)}"));
        if (doubled)
        {
            // The gems kept back for this: the window's doubling button takes them and collects twice the stones.
            _runestonesWindow.Open();
            _runestonesWindow.BuyButton.Button.Click();
        }
        else _runestonesWindow.CollectReward();
    }

    /// <summary>
    /// Whether so long has gone by since the last collection (or the game's start) that a stall at the wall takes
    /// the stones whatever the relics are worth: the runes they buy stay for good, while the relics come back within
    /// hours, so over a day the pot is worth more than the climb back.
    /// </summary>
    public static bool IsDue(double elapsed, double lastCollectionAt) => elapsed - lastCollectionAt >= CollectionDueSeconds;

    /// <summary>
    /// Whether the rune damage the stones would buy makes up for the relic damage the collection takes away: the rune
    /// factor must grow by at least the relic factor.
    /// </summary>
    private bool CollectionPays(int stones) => LossOf(_gameInfo!, stones) <= 1;

    /// <summary>
    /// Whether the stall should end with a runestone collection rather than a prestige, though a prestige would still
    /// move the start forward: the stones grow the runes by half and the relics closed are still few.
    /// </summary>
    public static bool ComesBeforePrestige(GameInfo gameInfo)
    {
        int stones = gameInfo.Runestones.Accumulated.Value;
        return stones >= StonesBeforeWall && GrowsRunes(gameInfo) && LossOf(gameInfo, stones) <= LossBeforeWall;
    }

    /// <summary>
    /// How many times weaker a collection of these stones leaves the damage: the relic factor it closes over the
    /// growth of the rune factor the stones buy.
    /// </summary>
    public static double LossOf(GameInfo gameInfo, int stones)
    {
        double relicFactor = 1, runeFactor = 1;
        IReadOnlyList<Relic> relics = gameInfo.Relics.Ordered;
        for (int i = 0; i < relics.Count; i++)
            relicFactor += DamageOf(relics[i].Bonuses, BonusType.RelicDamage);
        IReadOnlyList<Rune> runes = gameInfo.Runes.Ordered;
        for (int i = 0; i < runes.Count; i++)
            runeFactor += DamageOf(runes[i].Bonuses, BonusType.RuneDamage);
        double growth = (runeFactor + RuneDamageBought(gameInfo, gameInfo.Runestones.InStock.Value + stones)) / runeFactor;
        return relicFactor / growth;
    }

    private static double DamageOf(IReadOnlyList<Runetap.Model.Bonus.Bonus> bonuses, BonusType type)
    {
        double sum = 0;
        for (int i = 0; i < bonuses.Count; i++)
            if (bonuses[i].Data.Type == type) sum += bonuses[i].Booster.Value;
        return sum;
    }

    private static bool GrowsRunes(GameInfo gameInfo)
    {
        int levels = 0;
        IReadOnlyList<Rune> runes = gameInfo.Runes.Ordered;
        for (int i = 0; i < runes.Count; i++) levels += runes[i].Level.Value;
        return levels > 0 && gameInfo.Runestones.InStock.Value + gameInfo.Runestones.Accumulated.Value >= RuneGrowthToCollect * levels;
    }

    // Every opened relic is at its maximum and the next opening is out of reach: the orbs have nothing left to buy,
    // so the relics are worth no more than a fresh start with stronger runes.
    private bool RelicsSaturated()
    {
        var closed = _relics.OpeningPanel.Panel!;
        return CheapestRelicLevel() is null && _gameInfo!.Relics.OpenedCount > 0 && (closed.IsAllOpened || !closed.CanOpen);
    }

    // Buys, on paper, the cheapest rune levels one at a time, as LevelRunes would, and sums the rune damage they add.
    private static double RuneDamageBought(GameInfo gameInfo, double budget)
    {
        IReadOnlyList<Rune> runes = gameInfo.Runes.Ordered;
        Span<int> extra = stackalloc int[runes.Count];
        double gain = 0;
        for (int guard = 0; guard < 1000; guard++)
        {
            int cheapest = -1;
            double price = double.PositiveInfinity;
            for (int i = 0; i < runes.Count; i++)
            {
                var rune = runes[i];
                if (!rune.IsObtained || rune.Level.Value + extra[i] >= rune.Config.MaximumLevel) continue;
                double next = rune.Config.Price + rune.Config.CoefPrice * (rune.Level.Value + extra[i]);
                if (next < price) (cheapest, price) = (i, next);
            }
            if (cheapest < 0 || price > budget) break;
            budget -= price;
            extra[cheapest]++;
            foreach (var bonus in runes[cheapest].Bonuses)
                if (bonus.Data.Type == BonusType.RuneDamage) gain += bonus.Data.IncreaseValue;
        }
        return gain;
    }

    /// <summary>The relic and rune fields of the built-in player's status lines.</summary>
    /// <summary>" relics=… runestone_collections=…".</summary>
    public static void AppendStatusFields(System.Text.StringBuilder line, GameInfo gameInfo, AutoplayRun run)
    {
        int relicLevels = 0, runeLevels = 0, runes = 0;
        var relics = gameInfo.Relics.Ordered;
        for (int i = 0; i < relics.Count; i++) relicLevels += relics[i].Level.Value;
        var allRunes = gameInfo.Runes.Ordered;
        for (int i = 0; i < allRunes.Count; i++)
        {
            runeLevels += allRunes[i].Level.Value;
            if (allRunes[i].IsObtained) runes++;
        }
        line.Field("relics", gameInfo.Relics.OpenedCount)
            .Field("relic_levels", relicLevels)
            .Field("runes", runes)
            .Field("rune_levels", runeLevels)
            .Field("runestones", Math.Round(gameInfo.Runestones.InStock.Value, 1))
            .Field("runestones_pending", gameInfo.Runestones.Accumulated.Value)
            .Field("runestone_collections", run.RunestoneCollections);
    }
}

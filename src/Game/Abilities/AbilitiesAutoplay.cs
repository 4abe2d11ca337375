using Runetap.Game.Relics;
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Autoplay;
using Runetap.Model.GameInfo;
using Zuvi.Ads;

namespace Runetap.Game.Abilities;

/// <summary>
/// The built-in player's part on the abilities screens: it casts every spell that is ready and affordable, buys
/// spell levels with the coins the skills left over, and takes a prestige when the run has stalled (no new best
/// stage for a few minutes) and the prestige would start the next run at a later stage than this one started.
/// </summary>
public sealed class AbilitiesAutoplay : Component
{
    public const double CheckInterval = 0.5;
    // Near the wall a stage takes ever longer; two minutes without a new best is already a stalled run.
    public const double StallSeconds = 120;
    public const double MinStallSeconds = 30;
    public const double PaceFactor = 3;
    // Longer than the longest ad with its load: a prestige still not taken by then lost its ad (the video screen was
    // busy or the show failed), and is taken without it.
    public const double AdGiveUpSeconds = 30;
    // A prestige the save refused (another copy holds it, the folder is read-only) is asked again after this long,
    // not at every check.
    public const double RefusedRetrySeconds = 60;

    private readonly AbilitiesView _view;
    private AutoplaySettings? _settings;
    private GameInfo? _gameInfo;
    private Advertisements? _ads;
    private TextWriter _output = Console.Out;
    private readonly StallWatch _watch = new(CheckInterval);
    private bool _prestigeAsked;
    private double _giveUpAdAt = double.PositiveInfinity;
    private double _retryAt;

    public AbilitiesAutoplay(AbilitiesView view) => _view = view;

    public void Construct(AutoplaySettings settings, GameInfo gameInfo, Advertisements ads)
    {
        _settings = settings;
        _gameInfo = gameInfo;
        _ads = ads;
        _output = settings.Output ?? Console.Out;
    }

    protected override void Start()
    {
        _watch.Start(_gameInfo!.Level.MainLevel.Value, _settings!.Run.Elapsed);
    }

    protected override void OnEnable()
    {
        _view.Prestige.PrestigeReceived += OnPrestigeReceived;
        _view.Prestige.PrestigeCalledOff += OnPrestigeCalledOff;
    }

    protected override void OnDisable()
    {
        _view.Prestige.PrestigeReceived -= OnPrestigeReceived;
        _view.Prestige.PrestigeCalledOff -= OnPrestigeCalledOff;
    }

    // Counted once it has happened: the save may refuse it.
    private void OnPrestigeReceived()
    {
        if (_prestigeAsked) _settings!.Run.Prestiges++;
    }

    private void OnPrestigeCalledOff()
    {
        if (!_prestigeAsked) return;
        _prestigeAsked = false;
        _giveUpAdAt = double.PositiveInfinity;
        var run = _settings!.Run;
        _retryAt = run.Elapsed + RefusedRetrySeconds;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"prestige refused minute={Math.Round(run.Elapsed / 60.0, 1)}"));
    }

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        if (_prestigeAsked)
        {
            if (run.Elapsed >= _giveUpAdAt)
            {
                _giveUpAdAt = double.PositiveInfinity;
                _view.Prestige.GetReward(1);
            }
            return;
        }
        if (!_watch.TryCheck(run.Elapsed)) return;
        CastReadySpells();
        BuySpellLevels();
        TryPrestige(run);
    }

    private void CastReadySpells()
    {
        IReadOnlyList<SpellActivatingItem> items = _view.SpellBar.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var spell = items[i].Spell!;
            if (spell.Level.Value > 0 && !spell.Booster.IsActive && spell.IsReady() && _gameInfo!.Mana.CheckSpend(spell.Mana.Value))
                items[i].Activate();
        }
    }

    // Whatever the skills left over: one level of the cheapest spell at a time, while it can be paid.
    private void BuySpellLevels()
    {
        var coins = _gameInfo!.Currency.Coins;
        IReadOnlyList<Spell> spells = _gameInfo.Spells.Ordered;
        for (int guard = 0; guard < 20; guard++)
        {
            Spell? cheapest = null;
            for (int i = 0; i < spells.Count; i++)
                if (cheapest is null || spells[i].Price.Value < cheapest.Price.Value) cheapest = spells[i];
            if (cheapest is null || !cheapest.TryBuyLevels(coins, 1)) return;
        }
    }

    /// <summary>
    /// How long a run may go without a new best before it counts as stalled: a few times the run's own pace, so a
    /// run that climbs fast stops as soon as it slows down, between <see cref="MinStallSeconds"/> and
    /// <see cref="StallSeconds"/>.
    /// </summary>
    public static double StallLimit(double? secondsPerStage) =>
        secondsPerStage is { } pace ? Math.Clamp(PaceFactor * pace, MinStallSeconds, StallSeconds) : StallSeconds;

    // A prestige that does not move the start still pays its orbs, and relics turn them into damage; after a long
    // stall they are worth more than the rest of the run.
    private bool OrbsWorthAPrestige(AutoplayRun run) =>
        _watch.StalledFor(run.Elapsed) >= 2 * StallSeconds && _gameInfo!.Currency.AccumulatedChaosOrbs.Value >= ClosedRelics.StartPrice;

    private void TryPrestige(AutoplayRun run)
    {
        // The first prestige is the tutorial's, through the abilities and the prestige window.
        if (!_gameInfo!.StateTutorial.IsTutorialCompleted) return;
        if (_watch.TryImprove(_gameInfo!.Level.MainLevel.Value, run.Elapsed)) return;

        // Stones that grow the runes while few relics are at stake: the runestone collection ends this stall instead.
        if (RelicsAutoplay.ComesBeforePrestige(_gameInfo)) return;
        int next = _gameInfo.Prestige.MainLevel;
        if (_watch.StalledFor(run.Elapsed) < StallLimit(_watch.SecondsPerStage) || (next <= _watch.StartStage && !OrbsWorthAPrestige(run))) return;
        if (run.Elapsed < _retryAt) return;
        _prestigeAsked = true;
        var c = CultureInfo.InvariantCulture;
        _output.WriteLine(string.Create(c, $"prestige minute={Math.Round(run.Elapsed / 60.0, 1)} from_stage={_watch.BestStage} to_stage={next} orbs={Math.Round(_gameInfo.Currency.AccumulatedChaosOrbs.Value, 1)}"));
        _giveUpAdAt = run.Elapsed + AdGiveUpSeconds;
        TakePrestige();
    }

    /// <summary>Twice the orbs for an ad when one is ready; the player never waits for one.</summary>
    private void TakePrestige()
    {
        if (_ads!.IsReadyRewardAds() && _ads.ShowRewardAds(() => _view.Prestige.GetReward(2))) return;
        _view.Prestige.GetReward(1);
    }
}

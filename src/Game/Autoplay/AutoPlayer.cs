using Runetap.Game.Relics;
using System.Numerics;
using System.Text;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Dropped;
using Runetap.Game.Field;
using Runetap.Game.Gear;
using Runetap.Game.Skills;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Boss;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Autoplay;

/// <summary>
/// The built-in player, for balancing and for checking the game from outside. It taps the enemy a set number of
/// times a second, picks up the drops, presses the buy button of the cheapest skill level it can pay, and summons
/// a withdrawn boss again once it has grown stronger. It prints one line per minute of game and a final line as
/// key=value pairs, then quits through the normal quit path (so the game is saved).
/// </summary>
public sealed class AutoPlayer : Component
{
    private const double BuyInterval = 0.5;
    private const double StrengthToRetry = 1.3;

    private readonly FieldView _field;
    private AutoplaySettings? _settings;
    private GameHost? _host;
    private GameLevel? _level;
    private GameCurrency? _currency;
    private SkillCollection? _skills;
    private TapDamage? _tapDamage;
    private BossFightTimer? _bossTimer;
    private BossSummonControl? _bossControl;
    private readonly MainScreenView _screen;
    private Mana? _mana;
    private PotionCollection? _potions;
    private EquipmentCollection? _equipment;
    private GameInfo? _gameInfo;
    private TextWriter _output = Console.Out;
    private readonly StringBuilder _line = new(512);
    private double _tapDebt;
    private double _nextBuy;
    private double _strengthAtWithdrawal;
    private bool _finished;

    public AutoPlayer(FieldView field, MainScreenView screen)
    {
        _field = field;
        _screen = screen;
    }

    public int BossWithdrawals { get; private set; }

    // Kept in the run, so the minutes go on after a prestige loads the scene again.
    private double Elapsed { get => _settings!.Run.Elapsed; set => _settings!.Run.Elapsed = value; }

    private int Minute { get => _settings!.Run.Minute; set => _settings!.Run.Minute = value; }

    // The state's members are read once, from the state of this build (a reset loads a new scene with a new state).
    public void Construct(AutoplaySettings settings, GameHost host, GameInfo gameInfo, BossFightTimer bossTimer, BossSummonControl bossControl)
    {
        _gameInfo = gameInfo;
        _potions = gameInfo.Potions;
        _equipment = gameInfo.Equipment;
        _mana = gameInfo.Mana;
        _level = gameInfo.Level;
        _currency = gameInfo.Currency;
        _skills = gameInfo.Skills;
        _tapDamage = gameInfo.TapDamage;
        _settings = settings;
        _host = host;
        _bossTimer = bossTimer;
        _bossControl = bossControl;
        _output = settings.Output ?? Console.Out;
    }

    // The status lines are written through one builder: a line a game minute made the run's only steady garbage.
    private void WriteStatus(string head, int minute)
    {
        var line = _line.Clear().Append(head);
        if (minute >= 0) line.Append('=').Number(minute);
        line.Field("stage", _level!.MainLevel.Value)
            .Field("max_stage", _level.MainLevel.MaximumValue.Value)
            .Field("coins", Math.Round(_currency!.Coins.Value, 1))
            .Field("passive", Math.Round(_skills!.Damage.Value, 1))
            .Field("tap", Math.Round(_tapDamage!.Value, 1))
            .Field("taps", _field.TapCounter.Taps)
            .Field("boss_withdrawals", BossWithdrawals)
            .Field("mana", Math.Floor(_mana!.Value))
            .Field("chaos_orbs", Math.Round(_currency.ChaosOrbs.Value, 1))
            .Field("prestiges", _settings!.Run.Prestiges);
        GearAutoplay.AppendEquipmentField(line, _equipment!);
        GearAutoplay.AppendPotionsField(line, _potions!);
        RelicsAutoplay.AppendStatusFields(line, _gameInfo!, _settings.Run);
        Shop.ShopAutoplay.AppendGemsField(line, _currency.Gems.Value, _settings.Run.GemsEarned, _settings.Run.GemsSpent);
        line.Field("achievements", _gameInfo!.Achievements.EarnedCount);
        line.Append(" tutorial=").Append(_gameInfo!.StateTutorial.IsTutorialCompleted ? "done" : "running");
        _output.WriteLine(line);
    }

    protected override void OnEnable() => _bossTimer!.Stoped += OnWithdrawn;

    protected override void OnDisable() => _bossTimer!.Stoped -= OnWithdrawn;

    protected override void Update(FrameTime time)
    {
        if (_finished)
        {
            return;
        }

        _settings!.Clock?.Advance(TimeSpan.FromSeconds(time.Delta));
        Elapsed += time.Delta;
        Tap(time.Delta);
        CollectDrops();
        if (Elapsed >= _nextBuy)
        {
            _nextBuy = Elapsed + BuyInterval;
            BuySkills();
            RetryBoss();
        }

        if (Elapsed >= (Minute + 1) * 60.0)
        {
            Minute++;
            WriteStatus("minute", Minute);
        }

        if (_settings.Minutes is { } minutes && Elapsed >= minutes * 60.0)
        {
            _finished = true;
            WriteStatus("final", -1);
            _output.Flush();
            _host!.RequestQuit();
        }
    }

    private void Tap(float delta)
    {
        _tapDebt += delta * Math.Max(0, _settings!.TapsPerSecond);
        while (_tapDebt >= 1)
        {
            _tapDebt -= 1;
            float sway = (float)Math.Sin(Elapsed * 7.0) * 0.3f;
            _field.TapOnField.OnTap(new Vector2(sway, 1.0f + sway * 0.5f));
        }
    }

    private void CollectDrops()
    {
        IReadOnlyList<CurrencyDropItem> drops = _field.CollectCurrencyDrop.Items;
        for (int i = drops.Count - 1; i >= 0; i--)
        {
            if (i < drops.Count && !drops[i].IsCollected)
            {
                _field.CollectCurrencyDrop.CollectAt(drops[i].Node.WorldPosition + new Vector2(0f, drops[i].Radius));
            }
        }
    }

    // Presses the buy button of the cheapest level it can pay, as long as it can pay one.
    private void BuySkills()
    {
        // The first hire is the tutorial's, through the skills window.
        if (!_gameInfo!.StateTutorial.IsTutorialCompleted && _skills!.GetItem(1) is { Level.Value: 0 }) return;
        for (int guard = 0; guard < 50; guard++)
        {
            SkillItem? cheapest = null;
            // By index: a foreach over the read-only list would box its enumerator every half second.
            IReadOnlyList<SkillItem> items = _screen.Skills.Items;
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i] is SkillItem row && row.Node.ActiveSelf && _currency!.Coins.Value >= row.Skill.Price.Value
                    && (cheapest is null || row.Skill.Price.Value < cheapest.Skill.Price.Value))
                {
                    cheapest = row;
                }
            }

            if (cheapest is null)
            {
                return;
            }

            // The same handler the row's buy button calls (the window may be closed).
            int level = cheapest.Skill.Level.Value;
            cheapest.Upgrade();
            if (cheapest.Skill.Level.Value == level)
            {
                return;
            }
        }
    }

    private void RetryBoss()
    {
        if (_level!.BossLevel.IsSummoned || !_level.BossLevel.IsCanceled || !_bossControl!.IsOffered)
        {
            return;
        }

        if (Strength() >= _strengthAtWithdrawal * StrengthToRetry)
        {
            _field.Hud.BossButton.Click();
        }
    }

    private double Strength() => _tapDamage!.Value * Math.Max(1, _settings!.TapsPerSecond) + _skills!.Damage.Value;

    private void OnWithdrawn()
    {
        BossWithdrawals++;
        _strengthAtWithdrawal = Strength();
    }
}

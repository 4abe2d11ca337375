using Runetap.Engine.Nodes;
using Runetap.Game.Achievements;
using Runetap.Engine.Timing;
using Runetap.Game.Damage;
using Runetap.Game.Dropped;
using Runetap.Game.Enemy;
using Runetap.Model.GameInfo;
using ZuviLibrary.Audio;
using ZuviLibrary.UI;

namespace Runetap.Game.Sound;

/// <summary>
/// Every sound of the game scene in one place: it gives the audio service the scene's effects and music (the music
/// starts with the scene) and plays an effect when the game reports a moment worth hearing: a tap on the enemy, a
/// critical hit, a coin picked up, a skill levelled, a boss arriving or beaten, a spell cast, an achievement's toast,
/// a window opening or closing. Sounds that come in bursts are spaced out, so ten taps a second stay a rhythm rather
/// than a rattle.
/// </summary>
public sealed class SoundCues : Component
{
    private const double TapSpacing = 0.1;
    private const double CoinSpacing = 0.08;
    private const double WindowSpacing = 0.06;

    private readonly List<IWindowAnimation> _windows = [];
    private Audio _audio = null!;
    private GameSounds _sounds = null!;
    private FrameClock _clock = null!;
    private TapDamageDealt _taps = null!;
    private CollectCurrencyDrop _drops = null!;
    private TargetEnemy _target = null!;
    private GameInfo _gameInfo = null!;
    private Action<Skill>? _onSkillUpgraded;
    private Action<bool>? _onSpellActive;
    private Action? _onWindowOpening;
    private Action? _onWindowClosing;
    private double _lastTap = double.NegativeInfinity;
    private double _lastCritical = double.NegativeInfinity;
    private double _lastCoin = double.NegativeInfinity;
    private double _lastWindow = double.NegativeInfinity;
    private bool _listening;
    private AchievementToasts _achievements = null!;

    public void Construct(Audio audio, GameSounds sounds, FrameClock clock, TapDamageDealt taps, CollectCurrencyDrop drops, TargetEnemy target, GameInfo gameInfo, AchievementToasts achievements)
    {
        _achievements = achievements;
        _audio = audio;
        _sounds = sounds;
        _clock = clock;
        _taps = taps;
        _drops = drops;
        _target = target;
        _gameInfo = gameInfo;
        _onSkillUpgraded = _ => _audio.PlaySound(GameSoundTypes.LevelUp);
        _onSpellActive = active =>
        {
            if (active) _audio.PlaySound(GameSoundTypes.SpellCast);
        };
        _onWindowOpening = () => PlaySpaced(GameSoundTypes.WindowOpen, ref _lastWindow, WindowSpacing);
        _onWindowClosing = () => PlaySpaced(GameSoundTypes.WindowClose, ref _lastWindow, WindowSpacing);
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        _audio.SetSounds(_sounds.Effects);
        _taps.DamageHit += OnDamageHit;
        _drops.Collected += OnCoinCollected;
        _target.Appointed += OnAppointed;
        _gameInfo.Level.BossLevel.Completed += OnBossBeaten;
        _achievements.Shown += OnAchievementShown;
        foreach (var skill in _gameInfo.Skills.Ordered) skill.Upgraded += _onSkillUpgraded;
        foreach (var spell in _gameInfo.Spells.Ordered) spell.Booster.ActiveChanged += _onSpellActive;
        if (_windows.Count == 0) FindWindows();
        foreach (var window in _windows)
        {
            window.Opening += _onWindowOpening;
            window.Closing += _onWindowClosing;
        }
    }

    protected override void Start() => _audio.SetMusic(_sounds.Music);

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _taps.DamageHit -= OnDamageHit;
        _drops.Collected -= OnCoinCollected;
        _target.Appointed -= OnAppointed;
        _gameInfo.Level.BossLevel.Completed -= OnBossBeaten;
        _achievements.Shown -= OnAchievementShown;
        foreach (var skill in _gameInfo.Skills.Ordered) skill.Upgraded -= _onSkillUpgraded;
        foreach (var spell in _gameInfo.Spells.Ordered) spell.Booster.ActiveChanged -= _onSpellActive;
        foreach (var window in _windows)
        {
            window.Opening -= _onWindowOpening;
            window.Closing -= _onWindowClosing;
        }
    }

    private void FindWindows()
    {
        var windows = new List<Window>();
        Scene.Root.GetComponentsInChildren(windows, includeInactive: true);
        foreach (var window in windows)
            if (!_windows.Contains(window.WindowAnimation)) _windows.Add(window.WindowAnimation);
    }

    // A critical hit is rarer and worth hearing: only another critical hit just before it holds it back.
    private void OnDamageHit(double damage, bool critical)
    {
        if (!critical)
        {
            PlaySpaced(GameSoundTypes.Tap, ref _lastTap, TapSpacing);
            return;
        }

        if (PlaySpaced(GameSoundTypes.Critical, ref _lastCritical, TapSpacing)) _lastTap = _lastCritical;
    }

    private void OnCoinCollected(System.Numerics.Vector2 where, double coins) => PlaySpaced(GameSoundTypes.Coin, ref _lastCoin, CoinSpacing);

    private void OnAppointed(Runetap.Game.Enemy.Enemy enemy, bool isBoss)
    {
        if (isBoss) _audio.PlaySound(GameSoundTypes.BossArrival);
    }

    private void OnBossBeaten() => _audio.PlaySound(GameSoundTypes.BossDefeat);

    private void OnAchievementShown(AchievementNotice notice) => _audio.PlaySound(GameSoundTypes.Achievement);

    private bool PlaySpaced(SoundType type, ref double last, double spacing)
    {
        double now = _clock.Time;
        if (now - last < spacing) return false;
        last = now;
        _audio.PlaySound(type);
        return true;
    }
}

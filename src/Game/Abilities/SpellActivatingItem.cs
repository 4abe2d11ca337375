using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;
using Timer = ZuviLibrary.Timers.Timer;

namespace Runetap.Game.Abilities;

/// <summary>
/// A spell's button in the spell bar. Closed until the spell's first level; a cast takes the mana cost and runs the
/// activity countdown, then the cooldown countdown, both on the wall clock, after which it can be cast again. While
/// the pool cannot pay its cost it shows so, and a press it cannot pay is answered with a shake.
/// </summary>
public sealed class SpellActivatingItem : Component
{
    private readonly char[] _countdown = new char[16];
    private Spell? _spell;
    private ICurrency<double>? _currency;
    private TimeProvider _time = TimeProvider.System;

    public required Text ManaCostText { get; init; }

    /// <summary>On while the spell has no level.</summary>
    public required Switch ClosedSwitch { get; init; }

    public required Timer ActivityTimer { get; init; }
    public required Switch ActivitySwitch { get; init; }
    public required Text ActivityText { get; init; }
    public required Timer CooldownTimer { get; init; }
    public required Switch CooldownSwitch { get; init; }
    public required Text CooldownText { get; init; }

    /// <summary>Shows how much of the cooldown is left; optional.</summary>
    public Image? CooldownFill { get; set; }

    public required Switch CastSwitch { get; init; }
    public required Button CastButton { get; init; }

    /// <summary>On while the spell has a level and the pool cannot pay its cost.</summary>
    public required Switch ShortSwitch { get; init; }

    public required RefusalShake Refusal { get; init; }

    public Spell? Spell => _spell;

    public void Construct(TimeProvider time) => _time = time;

    public void Init(Spell talisman, ICurrency<double> currency)
    {
        _spell = talisman;
        _currency = currency;
        ActivitySwitch.TrySetState(false);
        CooldownSwitch.TrySetState(false);
        ClosedSwitch.TrySetState(talisman.Level.Value == 0);
    }

    /// <summary>Whether a cast would go through now: a level, enough mana, ready and not running.</summary>
    public bool CanCast => _spell is { } spell && spell.Level.Value > 0 && !spell.Booster.IsActive && spell.IsReady()
        && _currency!.CheckSpend(spell.Mana.Value);

    /// <summary>Casts the spell: without enough mana or before the spell is ready the press is refused.</summary>
    public void Activate()
    {
        var spell = _spell!;
        if (spell.Level.Value == 0) return;
        double cost = spell.Mana.Value;
        if (!_currency!.CheckSpend(cost) || !spell.TrySetActive(true))
        {
            Refusal.Play();
            return;
        }

        _currency.TrySpend(cost);
        StartActivity();
    }

    protected override void OnEnable()
    {
        var spell = _spell!;
        CastButton.Clicked += Activate;
        ActivityTimer.Stoped += OnActivityEnded;
        ActivityTimer.Tick += OnActivityTick;
        CooldownTimer.Stoped += OnCooldownEnded;
        CooldownTimer.Tick += OnCooldownTick;
        spell.Upgraded += OnUpgraded;
        spell.Mana.ValueChanged += OnManaCostChanged;
        _currency!.ValueChanged += OnPoolChanged;
        OnManaCostChanged(spell.Mana.Value);
        ClosedSwitch.TrySetState(spell.Level.Value == 0);
        if (!ActivityTimer.IsActive && !CooldownTimer.IsActive)
        {
            if (spell.Booster.IsActive) StartActivity();
            else ShowCooldown();
        }
    }

    protected override void OnDisable()
    {
        var spell = _spell!;
        CastButton.Clicked -= Activate;
        ActivityTimer.Stoped -= OnActivityEnded;
        ActivityTimer.Tick -= OnActivityTick;
        CooldownTimer.Stoped -= OnCooldownEnded;
        CooldownTimer.Tick -= OnCooldownTick;
        spell.Upgraded -= OnUpgraded;
        spell.Mana.ValueChanged -= OnManaCostChanged;
        _currency!.ValueChanged -= OnPoolChanged;
    }

    private void StartActivity()
    {
        var spell = _spell!;
        ActivityTimer.StartTimer(spell.ActivationDate, spell.ActiveUntil);
        ActivitySwitch.TrySetState(true);
        CastSwitch.TrySetState(false);
        OnActivityTick(ActivityTimer.Remaining);
    }

    private void OnActivityEnded()
    {
        ActivitySwitch.TrySetState(false);
        _spell!.TrySetActive(false);
        ShowCooldown();
    }

    /// <summary>Shows the cast button when the spell is ready, else the countdown to the end of its cooldown.</summary>
    private void ShowCooldown()
    {
        var spell = _spell!;
        if (spell.IsReady())
        {
            CooldownSwitch.TrySetState(false);
            CastSwitch.TrySetState(true);
            return;
        }

        var end = spell.ActiveUntil;
        // A cast whose boost would still run (the game was closed during it) counts from the cast itself.
        var start = end > _time.GetUtcNow() ? end.AddSeconds(-spell.Duration.Value) : end;
        CooldownTimer.StartTimer(start, spell.ReadyAt);
        CooldownSwitch.TrySetState(true);
        CastSwitch.TrySetState(false);
        OnCooldownTick(CooldownTimer.Remaining);
    }

    private void OnCooldownEnded()
    {
        CooldownSwitch.TrySetState(false);
        CastSwitch.TrySetState(true);
    }

    private void OnActivityTick(TimeSpan remaining) =>
        ActivityText.SetChars(_countdown.AsSpan(0, AbilityFormat.Countdown(remaining, _countdown)));

    private void OnCooldownTick(TimeSpan remaining)
    {
        CooldownText.SetChars(_countdown.AsSpan(0, AbilityFormat.Countdown(remaining, _countdown)));
        if (CooldownFill is null) return;
        double total = CooldownTimer.Duration.TotalSeconds;
        CooldownFill.FillAmount = total <= 0 ? 0f : (float)Math.Clamp(remaining.TotalSeconds / total, 0, 1);
    }

    private void OnUpgraded(Spell spell)
    {
        ClosedSwitch.TrySetState(spell.Level.Value == 0);
        OnPoolChanged(_currency!.Value);
    }

    private void OnManaCostChanged(double value)
    {
        ManaCostText.Value = AbilityFormat.Three(value);
        OnPoolChanged(_currency!.Value);
    }

    // The pool refills every frame; only a change of state reaches the screen.
    private void OnPoolChanged(double pool) =>
        ShortSwitch.TrySetState(_spell!.Level.Value > 0 && !_currency!.CheckSpend(_spell.Mana.Value));
}

/*
 * Connects a button, its label and three switches to a BossSummonControl. A click is passed to the
 * control, and its OfferedChanged, SummonedChanged and LockChanged events come back as switch
 * states, button interactability and label text. Construct must run before the component is
 * enabled, because OnEnable uses the control and the handlers created there. Those handlers listen
 * only between OnEnable and OnDisable, while the two localized captions live until OnDestroy.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Boss;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Boss;

/// <summary>
/// The boss control: offered once the wave is finished; withdraws a running fight or summons the boss again.
/// Its look follows the fight through its switches; the rule lives in <see cref="BossSummonControl"/>.
/// </summary>
public sealed class BossSummon : Component
{
    private readonly Button _button;
    private readonly Switch _activityButtonSwitch;
    private readonly Switch _summonSwitch;
    private readonly Switch _lockButtonSwitch;
    private readonly Text _label;
    private BossSummonControl? _control;
    private LocalizationValue? _fight;
    private LocalizationValue? _leave;
    /// <summary>
    /// Kept in fields so that OnDisable removes the very delegates OnEnable added; a new lambda
    /// there would not match and the old one would stay subscribed.
    /// </summary>
    private Action<bool>? _onOffered;
    private Action<bool>? _onSummoned;
    private Action<bool>? _onLock;

    public BossSummon(Button button, Text label, Switch activityButtonSwitch, Switch summonSwitch, Switch lockButtonSwitch)
    {
        _button = button;
        _label = label;
        _activityButtonSwitch = activityButtonSwitch;
        _summonSwitch = summonSwitch;
        _lockButtonSwitch = lockButtonSwitch;
    }

    public BossSummonControl Control => _control!;

    public void Construct(BossSummonControl control, ILocalization localization)
    {
        _control = control;
        _fight = new LocalizationValue("field.boss.fight", localization);
        _leave = new LocalizationValue("field.boss.leave", localization);
        // Not tied to enabling, so a changed caption rewrites the label even while the component
        // is disabled.
        _fight.Changed += Relabel;
        _leave.Changed += Relabel;
        _onOffered = offered => _activityButtonSwitch.TrySetState(offered);
        _onSummoned = summoned =>
        {
            _summonSwitch.TrySetState(summoned);
            Relabel();
        };
        _onLock = locked =>
        {
            _button.Interactable = !locked;
            _lockButtonSwitch.TrySetState(locked);
        };
        _button.Clicked += SwitchSummon;
    }

    public void SwitchSummon() => _control!.SwitchSummon();

    /// <summary>Locks or frees the control (tutorial, windows).</summary>
    public void SetStateLock(bool isLock) => _control!.SetStateLock(isLock);

    protected override void OnEnable()
    {
        _control!.OfferedChanged += _onOffered;
        _control.SummonedChanged += _onSummoned;
        _control.LockChanged += _onLock;
        _control.Attach();
        // Changes raised while disabled had no listener here, so the current state is read once on
        // enabling.
        _activityButtonSwitch.TrySetState(_control.IsOffered);
        _summonSwitch.TrySetState(_control.IsSummoned);
        Relabel();
    }

    protected override void OnDisable()
    {
        _control!.OfferedChanged -= _onOffered;
        _control.SummonedChanged -= _onSummoned;
        _control.LockChanged -= _onLock;
        _control.Detach();
    }

    protected override void OnDestroy()
    {
        // Both are still null if the component is destroyed before Construct has run.
        _fight?.Dispose();
        _leave?.Dispose();
    }

    private void Relabel()
    {
        if (_control is not null && _fight is not null && _leave is not null)
        {
            // The label names what the next click does: with the boss summoned it reads
            // field.boss.leave, otherwise field.boss.fight.
            _label.Value = _control.IsSummoned ? _leave.Value : _fight.Value;
        }
    }
}

using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Abilities;
using Runetap.Game.Autoplay;
using Runetap.Game.Relics;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tutorial;

/// <summary>
/// The built-in player's part in the tutorial: it does each task the way a player would, through the buttons the
/// arrow points at (the menu places, the hire button, the prestige entry and its collect button, the relic opening),
/// and prints a line as each step is done and when the tutorial is over.
/// </summary>
public sealed class TutorialAutoplay : Component
{
    public const double CheckInterval = 0.25;

    private readonly TutorialActivator _activator;
    private readonly Arrow _arrow;
    private readonly MainScreenView _main;
    private readonly AbilitiesView _abilities;
    private readonly RelicsView _relics;
    private readonly Action[] _onEnded;
    private AutoplaySettings? _settings;
    private GameInfo? _gameInfo;
    private TextWriter _output = Console.Out;
    private double _nextCheck;
    private bool _stepsEnded;
    private bool _prestigeAsked;

    public TutorialAutoplay(TutorialActivator activator, Arrow arrow, MainScreenView main, AbilitiesView abilities, RelicsView relics)
    {
        _activator = activator;
        _arrow = arrow;
        _main = main;
        _abilities = abilities;
        _relics = relics;
        var names = TutorialBuilder.EventNames;
        _onEnded = new Action[names.Count];
        for (int i = 0; i < _onEnded.Length; i++)
        {
            string name = names[i];
            _onEnded[i] = () => OnStepEnded(name);
        }
    }

    public void Construct(AutoplaySettings settings, GameInfo gameInfo)
    {
        _settings = settings;
        _gameInfo = gameInfo;
        _output = settings.Output ?? Console.Out;
    }

    protected override void OnEnable()
    {
        var steps = _activator.Tutorials;
        for (int i = 0; i < steps.Length && i < _onEnded.Length; i++) steps[i].Ended += _onEnded[i];
        _activator.Completed += OnCompleted;
        _abilities.Prestige.PrestigeReceived += OnPrestigeReceived;
        _abilities.Prestige.PrestigeCalledOff += OnPrestigeCalledOff;
    }

    protected override void OnDisable()
    {
        var steps = _activator.Tutorials;
        for (int i = 0; i < steps.Length && i < _onEnded.Length; i++) steps[i].Ended -= _onEnded[i];
        _activator.Completed -= OnCompleted;
        _abilities.Prestige.PrestigeReceived -= OnPrestigeReceived;
        _abilities.Prestige.PrestigeCalledOff -= OnPrestigeCalledOff;
    }

    // Counted once it has happened: the save may refuse it.
    private void OnPrestigeReceived()
    {
        if (_prestigeAsked) _settings!.Run.Prestiges++;
    }

    // The step stays where it is; the collect button is pressed again after a while.
    private void OnPrestigeCalledOff()
    {
        if (!_prestigeAsked) return;
        _prestigeAsked = false;
        var run = _settings!.Run;
        _nextCheck = run.Elapsed + AbilitiesAutoplay.RefusedRetrySeconds;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"prestige refused minute={Math.Round(run.Elapsed / 60.0, 1)} tutorial=1"));
    }

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        if (run.Elapsed < _nextCheck) return;
        _nextCheck = run.Elapsed + CheckInterval;
        Act(_activator.CurrentLeaf());
    }

    private void Act(ITutorial? step)
    {
        var menu = _main.Menu;
        switch (step)
        {
            case OpenSkillsTutorial:
                menu.ButtonOf(MenuPlace.Skills).Click();
                break;
            case FirstUpgradeSkillTutorial when IsPointing() && _main.Skills.FirstSkillItem is { } row:
                int level = row.Skill.Level.Value;
                row.UpgradeButton.Button.Click();
                // A row scrolled out of view does not listen to its button; the press's handler then.
                if (row.Skill.Level.Value == level) row.Upgrade();
                break;
            case OpenAbilitiesPrestigeTutorial:
                menu.ButtonOf(MenuPlace.Abilities).Click();
                break;
            case SelectPrestigeItemTutorial when IsPointing():
                _abilities.Abilities.PrestigeItem.DetailsButton.Click();
                break;
            case ReceivePrestigeTutorial when IsPointing() && !_prestigeAsked:
                _prestigeAsked = true;
                var run = _settings!.Run;
                _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"prestige minute={Math.Round(run.Elapsed / 60.0, 1)} from_stage={_gameInfo!.Level.MainLevel.MaximumValue.Value} to_stage={_gameInfo.Prestige.MainLevel} orbs={Math.Round(_gameInfo.Currency.AccumulatedChaosOrbs.Value, 1)} tutorial=1"));
                _abilities.Prestige.CollectButton.Click();
                break;
            case OpenRelicWindowTutorial:
                menu.ButtonOf(MenuPlace.Relics).Click();
                break;
            case CollectRelicTutorial when IsPointing():
                _relics.OpeningPanel.OpenButton.Click();
                break;
        }
    }

    // The window has opened and the arrow is on the control to press.
    private bool IsPointing() => _arrow.Node.ActiveSelf && _arrow.Animation != "Idle";

    private void OnStepEnded(string name)
    {
        _stepsEnded = true;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tutorial step={name} minute={Math.Round(_settings!.Run.Elapsed / 60.0, 1)}"));
    }

    // After every reset the tutorial skips what is done and ends at once; only a scene where a step was done says so.
    private void OnCompleted()
    {
        if (!_stepsEnded) return;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tutorial=done minute={Math.Round(_settings!.Run.Elapsed / 60.0, 1)}"));
    }
}

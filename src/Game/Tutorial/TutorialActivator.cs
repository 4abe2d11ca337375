using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// The tutorial's root. At scene start it hides the parts of the interface the tutorial reveals step by step and
/// runs the steps; once they are all done (at once, for a save past them) it sets the completed flag, shows
/// everything and removes the tutorial's objects and itself.
/// </summary>
public sealed class TutorialActivator : SequenceTutorials
{
    private StateTutorial _state = null!;
    private GameInfo _gameInfo = null!;

    /// <summary>Interface parts hidden while the tutorial runs.</summary>
    public Switch[] Switches { get; set; } = [];

    /// <summary>Objects that exist only for the tutorial (the task panel, the arrow, the cursor).</summary>
    public Node[] TutorialObjects { get; set; } = [];

    /// <summary>The tutorial counts as done before it starts (tests and tools of other screens).</summary>
    public bool StartsDone { get; set; }

    /// <summary>Raised when the tutorial has been completed in this scene.</summary>
    public event Action? Completed;

    public void Construct(StateTutorial state, GameInfo gameInfo)
    {
        _state = state;
        _gameInfo = gameInfo;
    }

    protected override void Start()
    {
        if (StartsDone) _state.IsTutorialCompleted = true;
        // A save from before the tutorial has no flags, but its prestige left traces: such a player is not led
        // through what they already did.
        if (!_state.IsGotPrestige && HasTakenAPrestige(_gameInfo)) _state.IsGotPrestige = true;
        if (_state.IsTutorialCompleted)
        {
            OnCompleted();
            return;
        }

        foreach (var item in Switches) item.SetState(false);
        StartTutorial();
    }

    public override bool IsCompleted() => _state.IsTutorialCompleted;

    /// <summary>Whether the state shows a prestige taken: its tap damage floor, a relic, or runestones and runes.</summary>
    public static bool HasTakenAPrestige(GameInfo gameInfo)
    {
        if (gameInfo.TapDamage.PrestigeDamage > 0 || gameInfo.Relics.OpenedCount > 0 || gameInfo.Runestones.InStock.Value > 0) return true;
        foreach (var rune in gameInfo.Runes.Ordered)
            if (rune.IsObtained) return true;
        return false;
    }

    public override void OnCompleted()
    {
        _state.IsTutorialCompleted = true;
        foreach (var item in Switches) item.SetState(true);
        foreach (var node in TutorialObjects)
            if (!node.IsDestroyed) node.Destroy();
        Completed?.Invoke();
        Node.Destroy();
    }
}

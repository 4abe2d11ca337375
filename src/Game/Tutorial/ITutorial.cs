namespace Runetap.Game.Tutorial;

/// <summary>One step of the first-run tutorial: a leaf that waits for one game event, or a sequence of steps.</summary>
public interface ITutorial
{
    /// <summary>Raised once when the step has been done while it was running.</summary>
    event Action? Ended;

    /// <summary>Localisation key of the task shown while the step runs.</summary>
    string Text { get; }

    void StartTutorial();

    /// <summary>Whether the step counts as done already (it is then skipped).</summary>
    bool IsCompleted();

    /// <summary>The step's lasting effect (what it reveals); also applied to a skipped step.</summary>
    void OnCompleted();
}

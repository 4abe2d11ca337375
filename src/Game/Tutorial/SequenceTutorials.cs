using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Tutorial;

/// <summary>
/// Runs its steps in order, skipping the ones already done (their lasting effect is applied), and is itself a step,
/// so sequences nest. Each step that starts gets the task panel's attention and its task text.
/// </summary>
public abstract class SequenceTutorials : Component, ITutorial
{
    private int _index = -1;
    private ITutorial? _current;

    public event Action? Ended;

    public string Text { get; set; } = "";

    /// <summary>The steps, in order; given once by <see cref="Init"/>, after they are built under this step's node.</summary>
    public ITutorial[] Tutorials { get; private set; } = [];

    public TaskIconTutorial? TaskIcon { get; set; }

    public LocalizedText? TaskText { get; set; }

    public void Init(ITutorial[] steps)
    {
        if (Tutorials.Length > 0) throw new InvalidOperationException("The steps of a tutorial are given once.");
        Tutorials = steps;
    }

    /// <summary>The step running now, or null.</summary>
    public ITutorial? Current => _current;

    public void StartTutorial()
    {
        _index++;
        for (; _index < Tutorials.Length; _index++)
        {
            var step = Tutorials[_index];
            if (step.IsCompleted())
            {
                step.OnCompleted();
                continue;
            }

            _current = step;
            TaskIcon?.StartAttention();
            TaskText?.SetKey(step.Text);
            step.Ended += OnStepEnded;
            step.StartTutorial();
            return;
        }

        _current = null;
        OnCompleted();
        Ended?.Invoke();
    }

    public abstract bool IsCompleted();

    public abstract void OnCompleted();

    /// <summary>The innermost step running now, or null.</summary>
    public ITutorial? CurrentLeaf()
    {
        ITutorial? step = _current;
        while (step is SequenceTutorials sequence && sequence.Current is { } inner) step = inner;
        return step;
    }

    private void OnStepEnded()
    {
        var ended = _current;
        if (ended is not null) ended.Ended -= OnStepEnded;
        _current = null;
        StartTutorial();
    }

    protected override void OnDestroy()
    {
        if (_current is not null) _current.Ended -= OnStepEnded;
        _current = null;
    }
}

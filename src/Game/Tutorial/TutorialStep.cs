using Runetap.Engine.Nodes;

namespace Runetap.Game.Tutorial;

/// <summary>
/// A leaf step: it listens while it runs and stops listening when it finishes or when the scene goes away (a step
/// left half done starts again from its beginning next time).
/// </summary>
public abstract class TutorialStep : Component, ITutorial
{
    public event Action? Ended;

    public string Text { get; set; } = "";

    public bool IsRunning { get; private set; }

    public void StartTutorial()
    {
        IsRunning = true;
        Begin();
    }

    /// <summary>Done only by running, unless a step says otherwise.</summary>
    public virtual bool IsCompleted() => false;

    public virtual void OnCompleted()
    {
    }

    protected abstract void Begin();

    /// <summary>Drops every listener <see cref="Begin"/> added.</summary>
    protected abstract void StopListening();

    /// <summary>Ends the running step: listeners off, the lasting effect when asked, then <see cref="Ended"/>.</summary>
    protected void Finish(bool applyLastingEffect)
    {
        if (!IsRunning) return;
        IsRunning = false;
        StopListening();
        if (applyLastingEffect) OnCompleted();
        Ended?.Invoke();
    }

    protected override void OnDestroy() => Abandon();

    /// <summary>Stops listening without finishing: the tutorial ended around this step (its nodes are gone).</summary>
    protected void Abandon()
    {
        if (!IsRunning) return;
        IsRunning = false;
        StopListening();
    }
}

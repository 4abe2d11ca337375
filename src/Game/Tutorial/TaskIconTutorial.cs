using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;
using Runetap.Engine.Nodes;

namespace Runetap.Game.Tutorial;

/// <summary>The sign on the task panel; it jumps ("Attention") whenever a new task starts.</summary>
public sealed class TaskIconTutorial : Component
{
    private TweenHandle _attention;

    public required RectTransform Icon { get; init; }

    /// <summary>How many times the attention animation has been played (the built-in player and tests read it).</summary>
    public int Attentions { get; private set; }

    public void StartAttention()
    {
        Attentions++;
        if (_attention.IsActive) _attention.Kill();
        Icon.Scale = 1f;
        _attention = Icon.ScaleTo(1.35f, 0.16f).SetEase(Ease.OutQuad).SetLoops(4, LoopType.Yoyo);
    }
}

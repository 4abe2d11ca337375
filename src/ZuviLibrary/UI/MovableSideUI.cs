using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A panel that slides between a hidden and a shown position, measured once from where it starts.</summary>
public abstract class MovableSideUI : Component
{
    private bool _measured;

    public required RectTransform SideUI { get; init; }

    /// <summary>How far it slides; 0 means its own size.</summary>
    public int Offset { get; set; }

    public float MoveTime { get; set; } = 0.35f;

    /// <summary>The hidden and the shown position on the sliding axis.</summary>
    public Vector2 PositionMoving { get; private set; }

    protected TweenHandle Move { get; set; }

    public abstract void Show(Action? callback);

    public abstract void Hide(Action? callback);

    protected override void OnEnable() => EnsureMeasured();

    protected void EnsureMeasured()
    {
        if (_measured) return;
        _measured = true;
        PositionMoving = Measure();
    }

    protected abstract Vector2 Measure();
}

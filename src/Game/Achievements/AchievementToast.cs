using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;

namespace Runetap.Game.Achievements;

/// <summary>
/// The toast's panel: it slides in from the right, stays a while and slides back out, then hides. It runs only
/// while it is shown; a hidden toast costs nothing.
/// </summary>
public sealed class AchievementToast : Component
{
    public const float SlideSeconds = 0.3f;
    public const float StaySeconds = 3f;
    /// <summary>Under the stage, the boss countdown and the tutorial's task (lowered in a boss fight), above the enemy.</summary>
    public const float Top = 512f;
    public const float Height = 128f;
    public const float OffRight = 1000f;

    private float _shown;
    private Action? _finished;

    public required RectTransform Panel { get; init; }
    public required Button Button { get; init; }
    public required Image Picture { get; init; }
    public required Text Title { get; init; }
    public required Text Name { get; init; }

    /// <summary>Seconds one toast is on screen, from the start of its slide in to the end of its slide out.</summary>
    public static float Lifetime => SlideSeconds * 2f + StaySeconds;

    public bool IsShowing => Node.ActiveSelf;

    /// <summary>Starts the slide in; <paramref name="finished"/> runs once it is gone (or dismissed).</summary>
    public void Show(Action finished)
    {
        _finished = finished;
        _shown = 0f;
        Place();
        Node.SetActive(true);
    }

    /// <summary>Takes it away at once (it was clicked).</summary>
    public void Dismiss()
    {
        if (!IsShowing) return;
        Node.SetActive(false);
        var finished = _finished;
        _finished = null;
        finished?.Invoke();
    }

    protected override void Update(FrameTime time)
    {
        _shown += time.Delta;
        if (_shown >= Lifetime)
        {
            Dismiss();
            return;
        }
        Place();
    }

    private void Place()
    {
        // Eased in and out, so it settles rather than stops.
        float t = _shown < SlideSeconds ? 1f - _shown / SlideSeconds
            : _shown > SlideSeconds + StaySeconds ? (_shown - SlideSeconds - StaySeconds) / SlideSeconds
            : 0f;
        float eased = t * t * (3f - 2f * t);
        Panel.AnchoredPosition = new Vector2(eased * OffRight, Top);
    }
}

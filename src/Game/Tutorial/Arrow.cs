using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Tutorial;

/// <summary>Where the arrow goes on the control it points at: anchors and position in that control, and its turn.</summary>
/// <param name="Rotation">Euler angles in degrees; the z angle turns the arrow clockwise from pointing down.</param>
public readonly record struct ArrowData(Vector2 AnchorsMin, Vector2 AnchorsMax, Vector2 Position, Vector3 Rotation);

/// <summary>
/// The tutorial's pointer. It is moved under the control it points at, so it follows that control (and its window)
/// on screen, and swings towards it; when stopped it goes back home and hides.
/// </summary>
public sealed class Arrow : Component
{
    public const float Swing = 26f;
    public const float SwingTime = 0.45f;

    private TweenHandle _swing;

    /// <summary>Where the arrow waits while hidden.</summary>
    public required Node Home { get; init; }

    public required RectTransform Rect { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The arrow's pictures pointing down, left, up and right (a quarter turn clockwise each).</summary>
    public Sprite?[] Turns { get; set; } = [];

    /// <summary>The animation playing now: "Down", "Up", "Right" or "Idle".</summary>
    public string Animation { get; private set; } = "Idle";

    public Node? Parent => Node.ActiveSelf ? Node.Parent : null;

    /// <summary>Raised with the control the arrow was put on (the keys' focus follows it).</summary>
    public event Action<Node>? Pointed;

    public Arrow SetActive(ArrowData data, Node parent)
    {
        if (Node.IsDestroyed) return this;
        StopSwing();
        Node.SetParent(parent);
        Node.SetSiblingIndex(parent.Children.Count - 1);
        Rect.AnchorMin = data.AnchorsMin;
        Rect.AnchorMax = data.AnchorsMax;
        Rect.AnchoredPosition = data.Position;
        int quarter = ((int)MathF.Round(data.Rotation.Z / 90f) % 4 + 4) % 4;
        if (Turns.Length == 4) UiKit.SetPicture(Icon, Turns[quarter]);
        Node.SetActive(true);
        Pointed?.Invoke(parent);
        return this;
    }

    public void StartDown() => Play("Down", new Vector2(0f, Swing));

    public void StartUp() => Play("Up", new Vector2(0f, -Swing));

    public void StartRight() => Play("Right", new Vector2(Swing, 0f));

    public void Stop()
    {
        if (Node.IsDestroyed) return;
        StopSwing();
        Animation = "Idle";
        Node.SetParent(Home);
        Node.SetActive(false);
    }

    // Towards the target and back, for as long as the arrow is shown.
    private void Play(string name, Vector2 towards)
    {
        StopSwing();
        Animation = name;
        _swing = Rect.MoveTo(Rect.AnchoredPosition + towards, SwingTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopSwing()
    {
        if (_swing.IsActive) _swing.Kill();
        _swing = default;
    }
}

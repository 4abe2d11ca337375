using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>
/// A menu button for one window: it opens the window, or closes it when it is already open, and lights up while
/// its window is out.
/// </summary>
public sealed class WindowToggle : Component
{
    private static readonly Rgba Lit = Rgba.FromHex(0x7057D6);

    private Rgba _restColor;
    private Rgba _restEdge;
    private bool _listening;

    public Window Window { get; set; } = null!;
    public Button Button { get; set; } = null!;

    /// <summary>The windows of the same menu; the open ones close when this one opens.</summary>
    public IReadOnlyList<Window> Others { get; set; } = [];

    protected override void OnEnable()
    {
        Button.Clicked += Toggle;
        if (_listening) return;
        _listening = true;
        if (Button.TargetGraphic is Image image)
        {
            _restColor = image.Color;
            _restEdge = image.OutlineColor;
        }

        Window.WindowAnimation.Opening += LightUp;
        Window.WindowAnimation.Closing += LightDown;
    }

    protected override void OnDisable() => Button.Clicked -= Toggle;

    protected override void OnDestroy()
    {
        if (!_listening) return;
        Window.WindowAnimation.Opening -= LightUp;
        Window.WindowAnimation.Closing -= LightDown;
    }

    public void Toggle()
    {
        if (Window.IsOpen)
        {
            Window.Close();
            return;
        }

        foreach (var other in Others)
            if (other != Window && other.IsOpen) other.Close();
        Window.Open();
    }

    private void LightUp()
    {
        if (Button.TargetGraphic is not Image image) return;
        image.Color = Lit;
        image.OutlineColor = UiColors.Gold;
    }

    private void LightDown()
    {
        if (Button.TargetGraphic is not Image image) return;
        image.Color = _restColor;
        image.OutlineColor = _restEdge;
    }
}

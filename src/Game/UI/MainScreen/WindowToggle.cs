using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>A menu button for one window: it opens the window, or closes it when it is already open.</summary>
public sealed class WindowToggle : Component
{
    public Window Window { get; set; } = null!;
    public Button Button { get; set; } = null!;

    /// <summary>The windows of the same menu; the open ones close when this one opens.</summary>
    public IReadOnlyList<Window> Others { get; set; } = [];

    protected override void OnEnable() => Button.Clicked += Toggle;

    protected override void OnDisable() => Button.Clicked -= Toggle;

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
}

using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>Stops drawing the screen behind a full-screen window while it is open.</summary>
public sealed class CanvasWindowSwitcher : Component
{
    private IWindowAnimation? _listened;

    public required Window Window { get; init; }

    /// <summary>The canvas (object) behind the window.</summary>
    public required Node Other { get; init; }

    protected override void OnEnable()
    {
        _listened = Window.WindowAnimation;
        _listened.Opened += OnOpened;
        _listened.Closing += OnClosing;
    }

    protected override void OnDisable()
    {
        if (_listened is null) return;
        _listened.Opened -= OnOpened;
        _listened.Closing -= OnClosing;
        _listened = null;
    }

    private void OnOpened() => Other.SetActive(false);

    private void OnClosing() => Other.SetActive(true);
}

using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Common;

/// <summary>Fits its rectangle to the screen's safe area once, as anchors in fractions of the screen.</summary>
public sealed class SafeAreaResolution : Component
{
    private bool _done;
    private UiScreen _screen = null!;

    public void Construct(UiScreen screen) => _screen = screen;

    protected override void OnEnable()
    {
        if (_done) return;
        _done = true;
        var screen = _screen;
        if (screen.Width <= 0 || screen.Height <= 0) return;
        var safe = screen.SafeArea;
        var rect = Node.RequireComponent<RectTransform>();
        rect.AnchorMin = new Vector2(safe.Left / screen.Width, safe.Top / screen.Height);
        rect.AnchorMax = new Vector2(safe.Right / screen.Width, safe.Bottom / screen.Height);
    }
}

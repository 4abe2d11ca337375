using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>The list of languages; choosing one closes it.</summary>
public sealed class LanguageWindow : Component
{
    private IWindowAnimation? _animation;

    public List<LanguageItem> Items { get; } = [];

    public IWindowAnimation WindowAnimation => _animation ??= Node.RequireComponent<IWindowAnimation>();

    protected override void OnEnable()
    {
        foreach (var item in Items) item.Selected += OnSelected;
    }

    protected override void OnDisable()
    {
        foreach (var item in Items) item.Selected -= OnSelected;
    }

    private void OnSelected() => WindowAnimation.Close();
}

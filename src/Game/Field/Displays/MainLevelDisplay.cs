/*
 * Writes the current stage number into one text through a localized format. Construct has to run
 * before the component is enabled, because OnEnable subscribes to the level without a null check;
 * stage changes and language changes then both end in Render.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field.Displays;

/// <summary>The current stage ("Stage 12"), on enable, on every change and on a language change.</summary>
public sealed class MainLevelDisplay : Component
{
    private readonly Text _text;
    private MainLevel? _level;
    private LocalizedFormat? _format;

    public MainLevelDisplay(Text text) => _text = text;

    public void Construct(GameLevel level, ILocalization localization)
    {
        _level = level.MainLevel;
        _format = new LocalizedFormat("field.stage", localization, Refresh);
    }

    protected override void OnEnable()
    {
        _level!.ValueChanged += Render;
        Refresh();
    }

    protected override void OnDisable() => _level!.ValueChanged -= Render;

    protected override void OnDestroy() => _format?.Dispose();

    /// <summary>
    /// The format lives until OnDestroy, so a language change can redraw the text even while the
    /// component is disabled.
    /// </summary>
    private void Refresh()
    {
        if (_level is not null)
        {
            Render(_level.Value);
        }
    }

    private void Render(int value) => _text.SetFormat(_format!.Text, value);
}

/*
 * Feeds one loading fraction to both a bar and a percentage text through Render.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A loading bar and its percentage text.</summary>
public sealed class LoadingDisplay : Component
{
    private bool _reset;

    public required ProgressBar Bar { get; init; }
    public required Text Text { get; init; }

    protected override void OnEnable()
    {
        // Later enablings keep the bar's last fill.
        if (_reset) return;
        _reset = true;
        Bar.ResetValue(0f);
    }

    public void Render(float value)
    {
        Bar.SetValue(value);
        // The cast drops decimals: 0.999 shows 99%.
        Text.SetFormat("{0}%", (long)(value * 100f));
    }
}

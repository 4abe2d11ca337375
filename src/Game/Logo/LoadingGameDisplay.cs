using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.Logo;

/// <summary>The loading progress of the boot scene: a bar and its percentage.</summary>
public sealed class LoadingGameDisplay(ProgressBar progressBar, Text textProgress) : Component
{
    private const string ProgressFormat = "{0}%";

    private readonly ProgressBar _progressBar = progressBar;
    private readonly Text _textProgress = textProgress;

    // The bar starts empty.
    protected override void OnEnable()
    {
        _progressBar.ResetValue(0f);
        _textProgress.SetFormat(ProgressFormat, 0);
    }

    /// <summary>Shows <paramref name="value"/> (0 to 1) on the bar and as a whole percentage, rounded down.</summary>
    public void Render(float value)
    {
        _progressBar.SetValue(value);
        _textProgress.SetFormat(ProgressFormat, (long)(value * 100f));
    }
}

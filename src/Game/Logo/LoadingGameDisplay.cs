using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.Logo;

/// <summary>The loading progress of the boot scene: a bar and its percentage.</summary>
public sealed class LoadingGameDisplay : Component
{
    private const string ProgressFormat = "{0}%";

    private ProgressBar _progressBar = null!;
    private Text _textProgress = null!;

    /// <summary>Set when the scene is built; the bar starts empty.</summary>
    public void Setup(ProgressBar progressBar, Text textProgress)
    {
        _progressBar = progressBar;
        _textProgress = textProgress;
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

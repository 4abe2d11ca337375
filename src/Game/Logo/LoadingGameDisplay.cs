using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.Logo;

/// <summary>The loading progress of the boot scene: a bar and its percentage.</summary>
public sealed class LoadingGameDisplay : Component
{
    private const string ProgressFormat = "{0}%";

    private Image _progressBar = null!;
    private Text _textProgress = null!;

    /// <summary>Set when the scene is built; the bar starts empty.</summary>
    public void Setup(Image progressBar, Text textProgress)
    {
        _progressBar = progressBar;
        _textProgress = textProgress;
        Render(0f);
    }

    /// <summary>Shows <paramref name="value"/> (0 to 1) on the bar and as a whole percentage, rounded down.</summary>
    public void Render(float value)
    {
        _progressBar.FillAmount = value;
        _textProgress.SetFormat(ProgressFormat, (long)(value * 100f));
    }
}

using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A bar drawn as an image's fill amount, set at once or animated over a quarter of a second.</summary>
public sealed class ImageFillProgressBar : ProgressBar
{
    public const float AnimationTime = 0.25f;

    private TweenHandle _tween;

    public required Image Fill { get; init; }
    public bool IsAnimation { get; set; }

    public override void SetValue(float value)
    {
        float shown = IsReverse ? 1f - value : value;
        if (IsAnimation && Node.Scene is not null)
        {
            _tween.Kill();
            _tween = Fill.FillTo(shown, AnimationTime);
        }
        else
        {
            Fill.FillAmount = shown;
        }
    }

    public override void ResetValue(float value)
    {
        _tween.Kill();
        Fill.FillAmount = value;
    }

    protected override void OnDestroy() => _tween.Kill();
}

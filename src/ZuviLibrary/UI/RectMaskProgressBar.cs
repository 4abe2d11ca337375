using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// A bar revealed by a mask: the part beyond the value is hidden by the mask's right padding. The mask's width is
/// taken when the bar is first enabled.
/// </summary>
public sealed class RectMaskProgressBar : ProgressBar
{
    private TweenHandle _tween;
    private float _width = float.NaN;

    public required RectMask RectMask { get; init; }
    public bool IsAnimation { get; set; }
    public float TimeAnimation { get; set; } = 0.25f;

    protected override void OnEnable()
    {
        if (float.IsNaN(_width)) _width = RectMask.Node.RequireComponent<RectTransform>().Width;
    }

    public override void SetValue(float value)
    {
        float hidden = Width - Width * (IsReverse ? 1f - value : value);
        _tween.Kill();
        if (IsAnimation && Node.Scene is not null) _tween = RectMask.PaddingRightTo(hidden, TimeAnimation);
        else RectMask.PaddingRight = hidden;
    }

    public override void ResetValue(float value)
    {
        _tween.Kill();
        RectMask.PaddingRight = Width - Width * value;
    }

    protected override void OnDestroy() => _tween.Kill();

    private float Width => float.IsNaN(_width) ? _width = RectMask.Node.RequireComponent<RectTransform>().Width : _width;
}

using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.UI;

/// <summary>
/// Shrinks a screen built for the tall reference shape to fit a screen of another shape, once: scale = reference
/// ratio / screen ratio (each to 3 decimals), between 0.1 and 1.2; rectangles that must keep their height on
/// screen are made taller by the same factor.
/// </summary>
public sealed class AspectRatioStretching : Component
{
    private static readonly Vector2 _referenceResoution = new(1097.143f, 2560f);

    private bool _done;
    private UiScreen _screen = null!;

    public List<RectTransform> PermanentItems { get; } = [];

    /// <summary>Screen height divided by width; the composition root sets it. Unset (0): the screen's.</summary>
    public float Resolution { get; set; }

    public float AppliedScale { get; private set; } = 1f;

    public static float ScaleFor(float resolution)
    {
        double a = Math.Round(_referenceResoution.Y / _referenceResoution.X, 3, MidpointRounding.ToEven);
        double b = Math.Round(resolution, 3, MidpointRounding.ToEven);
        if (b <= 0) return 1f;
        return (float)Math.Clamp(a / b, 0.1, 1.2);
    }

    public void Construct(UiScreen screen) => _screen = screen;

    protected override void OnEnable()
    {
        if (_done) return;
        _done = true;
        float resolution = Resolution > 0f ? Resolution : _screen.AspectRatio;
        if (resolution <= 0f) return;
        AppliedScale = ScaleFor(resolution);
        Node.RequireComponent<RectTransform>().Scale = AppliedScale;
        foreach (var item in PermanentItems) item.SetSize(item.Width, item.Height / AppliedScale);
    }
}

using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Enemy;
using ZuviLibrary.UI;

namespace Runetap.Game.Field.Displays;

/// <summary>
/// The enemy's health: the bar is full for each new enemy and follows every change; the number beside it. Both round
/// the same way: the number reads 0 and the bar is empty only once the enemy has no health left.
/// </summary>
public sealed class ProgressBarHealth : Component
{
    private readonly ProgressBar _bar;
    private readonly Text _number;
    // The thinnest sliver the bar keeps while the enemy still lives.
    private const float AliveSliver = 0.01f;

    private IHealth<double>? _health;
    private double _maximum = 1;

    public ProgressBarHealth(ProgressBar bar, Text number)
    {
        _bar = bar;
        _number = number;
    }

    public void Construct(IHealth<double> health)
    {
        _health = health;
        Node.AddComponent(new DoubleValueDisplay { RoundUp = true }).Init(health, _number);
    }

    protected override void OnEnable()
    {
        _health!.Initialized += OnInitialized;
        _health.ValueChanged += OnValueChanged;
    }

    protected override void OnDisable()
    {
        _health!.Initialized -= OnInitialized;
        _health.ValueChanged -= OnValueChanged;
    }

    private void OnInitialized(double value)
    {
        _maximum = value > 0 ? value : 1;
        _bar.ResetValue(1f);
    }

    private void OnValueChanged(double value) =>
        _bar.SetValue(value <= 0 ? 0f : Math.Max(AliveSliver, (float)Math.Clamp(value / _maximum, 0, 1)));
}

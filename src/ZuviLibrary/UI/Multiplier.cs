using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Interfaces;

namespace ZuviLibrary.UI;

/// <summary>
/// The buy multiplier a screen's upgrade buttons share: 1, 5, 10, 25, 50, 100 or "max" (10000) levels per press.
/// Its own button steps through the values.
/// </summary>
public sealed class Multiplier : Component, IBuyMultiplier
{
    /// <summary>The value that stands for "as many as the balance buys".</summary>
    public const int Max = 10000;

    private static readonly int[] _multilierArray = [1, 5, 10, 25, 50, 100, Max];

    private Button? _listened;

    public event Action<int>? ValueChanged;

    public static int StepCount => _multilierArray.Length;

    /// <summary>The button that calls <see cref="NextMultiplier"/>; optional.</summary>
    public Button? Button { get; set; }

    public int Index { get; private set; }

    public int Value { get; private set; } = _multilierArray[0];

    public void NextMultiplier()
    {
        Index = (Index + 1) % _multilierArray.Length;
        Value = _multilierArray[Index];
        ValueChanged?.Invoke(Value);
    }

    /// <summary>Selects a step; indexes outside the steps (a damaged save) are clamped into them.</summary>
    public void SetIndex(int index)
    {
        index = Math.Clamp(index, 0, _multilierArray.Length - 1);
        if (index == Index) return;
        Index = index;
        Value = _multilierArray[index];
        ValueChanged?.Invoke(Value);
    }

    protected override void OnEnable()
    {
        _listened = Button;
        if (_listened is not null) _listened.Clicked += NextMultiplier;
    }

    protected override void OnDisable()
    {
        if (_listened is not null) _listened.Clicked -= NextMultiplier;
        _listened = null;
    }
}

/*
 * Copies an increment's value into a booster, once at construction and then at each change until
 * disposed.
 */
using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>A booster whose value follows an increment; it starts switched off.</summary>
public sealed class IncrementalBooster : Booster, IDisposable
{
    public IncrementalBooster(IIncrement increment)
        : base(1, false)
    {
        Increment = increment;
        increment.ValueChanged += OnIncrementChanged;
        Value = increment.Value;
    }

    public IIncrement Increment { get; }

    /// <summary>
    /// Only stops the following: Value and IsActive stay as they were, so a group still counts an
    /// active booster.
    /// </summary>
    public void Dispose() => Increment.ValueChanged -= OnIncrementChanged;

    private void OnIncrementChanged(double value) => Value = value;
}

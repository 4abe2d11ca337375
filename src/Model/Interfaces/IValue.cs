namespace Runetap.Model.Interfaces;

/// <summary>An observable value: <see cref="ValueChanged"/> carries the new value on every write.</summary>
public interface IValue<T>
{
    event Action<T>? ValueChanged;

    T Value { get; }
}

namespace Runetap.Model.Interfaces;

/// <summary>An amount the player owns and spends all-or-nothing.</summary>
public interface ICurrency<T> : IValue<T>, IAdditive<T>
{
    /// <summary>Raised by a spend that could not be paid, with the missing amount.</summary>
    event Action<T>? FailedSpend;

    bool TrySpend(T value);

    bool CheckSpend(T value);
}

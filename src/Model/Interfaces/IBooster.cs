namespace Runetap.Model.Interfaces;

/// <summary>An observable value with an on/off switch; groups fold their active members.</summary>
public interface IBooster : IValue<double>
{
    event Action<bool>? ActiveChanged;

    bool IsActive { get; }

    void SetValue(double value);

    void SetActive(bool isActive);
}

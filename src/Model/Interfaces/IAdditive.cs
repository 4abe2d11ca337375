namespace Runetap.Model.Interfaces;

public interface IAdditive<in T>
{
    /// <summary>Adds a non-negative amount; a negative one is a caller error.</summary>
    void Add(T value);
}

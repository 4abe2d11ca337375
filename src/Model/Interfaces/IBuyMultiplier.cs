namespace Runetap.Model.Interfaces;

/// <summary>
/// The number of levels one press of an upgrade button buys (1, 5, 10, … or a large number for "max"),
/// shared by the buttons of a screen; the UI's multiplier control implements it.
/// </summary>
public interface IBuyMultiplier : IValue<int>
{
}

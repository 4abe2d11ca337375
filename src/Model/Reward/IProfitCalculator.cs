namespace Runetap.Model.Reward;

/// <summary>Sizes a coin reward by the player's current strength.</summary>
public interface IProfitCalculator
{
    double Calculate(double multiplier);
}

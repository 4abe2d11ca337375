namespace Runetap.Model.Interfaces;

/// <summary>The power of two a level bonus reaches at a level.</summary>
public interface IBonusMultiplier
{
    double GetMultiplier(int level);
}

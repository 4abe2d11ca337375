namespace Runetap.Model.Common;

/// <summary>The game's source of random numbers, injected so that tests can script or seed it.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [min, max); min when max &lt;= min.</summary>
    int Range(int min, int max);

    /// <summary>A uniform float in [min, max].</summary>
    float Range(float min, float max);
}

namespace Harven.Runtime.Services;

/// <summary>Uniform random numbers.</summary>
public interface IRandom
{
    /// <summary>An int in [min, maxExclusive); returns min when the range is empty.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);
}

namespace Harven.Runtime.Services;

/// <summary>Random numbers from a seed; the same seed gives the same run.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    public SeededRandom() => random = new Random();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);
}

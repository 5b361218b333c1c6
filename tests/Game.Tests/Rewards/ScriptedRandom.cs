using Harven.Runtime.Services;

namespace Harven.Game.Tests.Rewards;

/// <summary>Seeded random numbers, except that a test can fix what the next draw over a given range gives.</summary>
public sealed class ScriptedRandom(int seed) : IRandom
{
    private readonly SeededRandom inner = new(seed);
    private readonly List<(int Min, int Max, int Value)> forced = new();

    /// <summary>The next draw from <paramref name="min"/> to <paramref name="maxExclusive"/> gives <paramref name="value"/>.</summary>
    public void Force(int min, int maxExclusive, int value) => forced.Add((min, maxExclusive, value));

    public int Range(int min, int maxExclusive)
    {
        var i = forced.FindIndex(f => f.Min == min && f.Max == maxExclusive);
        if (i < 0) return inner.Range(min, maxExclusive);
        var value = forced[i].Value;
        forced.RemoveAt(i);
        return value;
    }

    public float Range(float min, float max) => inner.Range(min, max);
}

using Harven.Game.Shell;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// A profile no build of the game would write: every key the game knows is left out, or holds an
/// extreme, a plausible value, a value one past its domain, a value of the wrong kind, one wider
/// than 32 bits or a cell with no number in it. Lists end
/// up with repeats, unknown heroes and lengths that disagree with their entries.
/// </summary>
internal static class RandomProfile
{
    // Past the last hero too: lists longer than the roster, flags of heroes that do not exist.
    private static readonly (ProfileFamily Family, int Count)[] Families =
    [
        (ProfileKeys.IdHeroUnlock, 24), (ProfileKeys.UnlockHero, 22),
        (ProfileKeys.Status, 3), (ProfileKeys.TimeLive, 3), (ProfileKeys.TimeNow, 3),
        (ProfileKeys.StatusShop, 3), (ProfileKeys.TimeLiveShop, 3), (ProfileKeys.TimeNowShop, 3),
    ];

    private static readonly int[] Extremes = [int.MinValue, int.MaxValue, -1, 0, 1, 2, 6, 7, 20, 21, 59, 60, 61, 99, 999, 1200, 1201, 33868799];
    private static readonly long[] Wide = [1L << 31, -(1L << 31) - 1, (1L << 32) + 5, (1L << 32) + 4, long.MaxValue, long.MinValue];
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -0f, 0.5f, 1f, 1.5f, -3.25f, 1e9f, 7f];

    public static MemorySettingsStore Make(int seed)
    {
        var random = new Random(seed);
        var store = new MemorySettingsStore();
        foreach (var key in ProfileKeys.Ints) Fill(store, random, key.Name);
        foreach (var (family, count) in Families)
            for (var n = 0; n < count; n++) Fill(store, random, family.Key(n));
        foreach (var volume in ProfileKeys.Volumes) FillVolume(store, random, volume.Name);
        return store;
    }

    private static void Fill(MemorySettingsStore store, Random random, string key)
    {
        switch (random.Next(8))
        {
            case 0: break;
            case 1: store.SetInt(key, Extremes[random.Next(Extremes.Length)]); break;
            case 2: store.SetInt(key, random.Next(int.MinValue, int.MaxValue)); break;
            case 3: store.SetFloat(key, Floats[random.Next(Floats.Length)]); break;
            // As a hand-edited file holds them: a number wider than 32 bits, a cell with no number.
            case 4: store.SetWide(key, Wide[random.Next(Wide.Length)]); break;
            case 5: store.SetUnreadable(key); break;
            default: store.SetInt(key, random.Next(-2, 62)); break;
        }
    }

    private static void FillVolume(MemorySettingsStore store, Random random, string key)
    {
        // Volumes are decimals, so here the whole number is the wrong kind, and the default is a
        // plausible volume between 0 and 1.
        switch (random.Next(4))
        {
            case 0: break;
            case 1: store.SetInt(key, Extremes[random.Next(Extremes.Length)]); break;
            case 2: store.SetFloat(key, Floats[random.Next(Floats.Length)]); break;
            default: store.SetFloat(key, (float)random.NextDouble()); break;
        }
    }
}

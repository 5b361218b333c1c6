/*
 * Builds a settings store from a seed by walking the known keys in a fixed order and drawing what
 * each one holds. Single keys and numbered families go through Fill, the two volumes through
 * FillVolume. All draws come from one Random, so a seed gives the same profile each time, as long
 * as the keys, their order and the cases stay unchanged.
 */
using Harven.Game.Shell;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// A profile no build of the game would write: every key the game knows is left out, or holds an
/// extreme, a plausible value, a value one past its domain, or a value of the wrong kind. Lists end
/// up with repeats, unknown heroes and lengths that disagree with their entries.
/// </summary>
internal static class RandomProfile
{
    private static readonly string[] Singles =
    [
        ProfileKeys.Coin, ProfileKeys.Gem, ProfileKeys.Bean, ProfileKeys.HeroActive, ProfileKeys.NumberHeroUnlock,
        ProfileKeys.LevelUnlock, ProfileKeys.LevelSelect, ProfileKeys.AmountGotDaily, ProfileKeys.DayGotDailyLast,
        ProfileKeys.DayGotSpinLast, ProfileKeys.RedNotiHero, ProfileKeys.RedNotiShop, ProfileKeys.RedNotiFree,
        ProfileKeys.RedNotiDaily, ProfileKeys.RedNotiSpin, ProfileKeys.StatusSpin, ProfileKeys.NumberSpin, ProfileKeys.NumberVideo,
    ];

    /// <summary>
    /// Indexes run from 0 to Count - 1, so a count of 3 fills 0, 1 and 2.
    /// </summary>
    private static readonly (string Prefix, int Count)[] Families =
    [
        (ProfileKeys.IdHeroUnlockPrefix, 24), (ProfileKeys.UnlockHeroPrefix, 22),
        (ProfileKeys.StatusPrefix, 3), (ProfileKeys.TimeLivePrefix, 3), (ProfileKeys.TimeNowPrefix, 3),
        (ProfileKeys.StatusShopPrefix, 3), (ProfileKeys.TimeLiveShopPrefix, 3), (ProfileKeys.TimeNowShopPrefix, 3),
    ];

    /// <summary>
    /// Several sit on the edge of a domain: AmountGotDaily ends at 6 and LevelSelect at 59, so 7
    /// and 60 are one too far.
    /// </summary>
    private static readonly int[] Extremes = [int.MinValue, int.MaxValue, -1, 0, 1, 2, 6, 7, 20, 21, 59, 60, 61, 99, 999, 1200, 1201, 33868799];
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -0f, 0.5f, 1f, 1.5f, -3.25f, 1e9f, 7f];

    public static MemorySettingsStore Make(int seed)
    {
        var random = new Random(seed);
        var store = new MemorySettingsStore();
        foreach (var key in Singles) Fill(store, random, key);
        foreach (var (prefix, count) in Families)
            for (var n = 0; n < count; n++) Fill(store, random, ProfileKeys.Indexed(prefix, n));
        FillVolume(store, random, ProfileKeys.ValueMusic);
        FillVolume(store, random, ProfileKeys.ValueSound);
        return store;
    }

    private static void Fill(MemorySettingsStore store, Random random, string key)
    {
        // Of six equal draws, one leaves the key out, and 4 and 5 both fall to the default, giving
        // a third of the keys a value from -2 to 61.
        switch (random.Next(6))
        {
            case 0: break;
            case 1: store.SetInt(key, Extremes[random.Next(Extremes.Length)]); break;
            case 2: store.SetInt(key, random.Next(int.MinValue, int.MaxValue)); break;
            // The wrong kind on purpose: these keys hold whole numbers.
            case 3: store.SetFloat(key, Floats[random.Next(Floats.Length)]); break;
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

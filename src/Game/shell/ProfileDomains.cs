using Harven.Game.Rewards;
using Harven.Game.Shell.Content;

namespace Harven.Game.Shell;

/// <summary>
/// The domain of every key of the profile. A value that selects or indexes something is read inside
/// its domain; balances (coins, gems, beans) may hold any int, as their arithmetic allows. The same
/// table is written out in the profile section of the README.
/// </summary>
public static class ProfileDomains
{
    /// <summary>Volumes run from 0 to 1; a value outside reads as the nearest end, a NaN as full volume.</summary>
    public const float VolumeDefault = 1f;

    private const int Hero = ContentRules.HeroCount - 1;
    private const int Level = ContentRules.LevelCount;

    // The clock stamp of 31 December 23:59:59 (see ConvertTime), the largest there is.
    public const int LastStamp = 59 + 59 * 60 + 23 * 3600 + 31 * 86400 + 12 * 2592000;

    /// <summary>The most spins the wheel keeps; more were never won in one day.</summary>
    public const int MaxSpins = 99;

    private static readonly Dictionary<string, ProfileDomain> Keys = new()
    {
        [ProfileKeys.Coin] = ProfileDomain.Any(200),
        [ProfileKeys.Gem] = ProfileDomain.Any(15),
        [ProfileKeys.Bean] = ProfileDomain.Any(10),
        [ProfileKeys.HeroActive] = new(0, Hero, 0, OutsideReads.Default),
        [ProfileKeys.NumberHeroUnlock] = new(1, ContentRules.HeroCount, 1, OutsideReads.Nearest),
        // One past the last level once the last one is won.
        [ProfileKeys.LevelUnlock] = new(1, Level + 1, 1, OutsideReads.Nearest),
        [ProfileKeys.LevelSelect] = new(0, Level - 1, 0, OutsideReads.Nearest),
        [ProfileKeys.AmountGotDaily] = new(0, RewardDaily.Days - 1, 0, OutsideReads.Nearest),
        [ProfileKeys.DayGotDailyLast] = new(0, 31, 0, OutsideReads.Default),
        [ProfileKeys.DayGotSpinLast] = new(0, 31, 0, OutsideReads.Default),
        [ProfileKeys.RedNotiHero] = Flag,
        [ProfileKeys.RedNotiShop] = Flag,
        [ProfileKeys.RedNotiFree] = Flag,
        [ProfileKeys.RedNotiDaily] = Flag,
        [ProfileKeys.RedNotiSpin] = Flag,
        [ProfileKeys.StatusSpin] = Flag,
        [ProfileKeys.NumberSpin] = new(0, MaxSpins, 1, OutsideReads.Nearest),
        [ProfileKeys.NumberVideo] = new(0, 1, 1, OutsideReads.Nearest),
    };

    // Longest prefix first: "StatusShop0" is a shop slot, not free slot "Shop0" of "Status".
    private static readonly (string Prefix, ProfileDomain Domain)[] Families =
    [
        (ProfileKeys.TimeLiveShopPrefix, Cooldown),
        (ProfileKeys.TimeNowShopPrefix, Stamp),
        (ProfileKeys.StatusShopPrefix, Flag),
        (ProfileKeys.IdHeroUnlockPrefix, new(0, Hero, 0, OutsideReads.Default)),
        (ProfileKeys.UnlockHeroPrefix, Flag),
        (ProfileKeys.TimeLivePrefix, Cooldown),
        (ProfileKeys.TimeNowPrefix, Stamp),
        (ProfileKeys.StatusPrefix, Flag),
    ];

    private static ProfileDomain Flag => new(0, 1, 0, OutsideReads.Default);

    private static ProfileDomain Cooldown => new(0, Rewards.Cooldown.VideoSeconds, 0, OutsideReads.Nearest);

    // 0 is "never ticked": a slot cooling down from it is over at once.
    private static ProfileDomain Stamp => new(0, LastStamp, 0, OutsideReads.Default);

    /// <summary>The domain of an int key of the profile; false for a key the game does not know.</summary>
    public static bool TryGet(string key, out ProfileDomain domain)
    {
        if (Keys.TryGetValue(key, out domain)) return true;
        foreach (var (prefix, family) in Families)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal) || !IsIndex(key, prefix.Length)) continue;
            domain = family;
            return true;
        }
        return false;
    }

    private static bool IsIndex(string key, int from)
    {
        if (from == key.Length) return false;
        for (var i = from; i < key.Length; i++)
            if (key[i] is < '0' or > '9') return false;
        return true;
    }
}

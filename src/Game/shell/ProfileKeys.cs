using System.Diagnostics.CodeAnalysis;
using Harven.Game.Rewards;
using Harven.Game.Shell.Content;

namespace Harven.Game.Shell;

/// <summary>
/// Every key the game keeps in the settings store, each defined once: its name, the default a
/// first read writes, and the domain its value is read inside. A value that selects or indexes
/// something is read inside its domain; balances (coins, gems, beans) may hold any int, as their
/// arithmetic allows. The profile section of the README lists the same table, and a test holds
/// the two together.
/// </summary>
public static class ProfileKeys
{
    private const int LastHero = ContentRules.HeroCount - 1;

    /// <summary>The clock stamp of 31 December 23:59:59 (see ConvertTime), the largest there is.</summary>
    public const int LastStamp = 59 + 59 * 60 + 23 * 3600 + 31 * 86400 + 12 * 2592000;

    /// <summary>The most spins the wheel keeps; more were never won in one day.</summary>
    public const int MaxSpins = 99;

    private static readonly ProfileDomain HeroId = new(0, LastHero, OutsideReads.Default);
    private static readonly ProfileDomain DayOfMonth = new(0, 31, OutsideReads.Default);
    private static readonly ProfileDomain Cooldown = new(0, Rewards.Cooldown.VideoSeconds, OutsideReads.Nearest);

    // 0 is "never ticked": a slot cooling down from it is over at once.
    private static readonly ProfileDomain Stamp = new(0, LastStamp, OutsideReads.Default);

    public static readonly ProfileInt Coin = new("Coin", 200, ProfileDomain.Any);
    public static readonly ProfileInt Gem = new("Gem", 15, ProfileDomain.Any);
    public static readonly ProfileInt Bean = new("Bean", 10, ProfileDomain.Any);
    public static readonly ProfileInt HeroActive = new("HeroActive", 0, HeroId);
    public static readonly ProfileInt NumberHeroUnlock = new("NumberHeroUnlock", 1, new(1, ContentRules.HeroCount, OutsideReads.Nearest));

    // One past the last level once the last one is won.
    public static readonly ProfileInt LevelUnlock = new("LevelUnlock", 1, new(1, ContentRules.LevelCount + 1, OutsideReads.Nearest));
    public static readonly ProfileInt LevelSelect = new("LevelSelect", 0, new(0, ContentRules.LevelCount - 1, OutsideReads.Nearest));
    public static readonly ProfileInt AmountGotDaily = new("AmountGotDaily", 0, new(0, RewardDaily.Days - 1, OutsideReads.Nearest));
    public static readonly ProfileInt DayGotDailyLast = new("DayGotDailyLast", 0, DayOfMonth);
    public static readonly ProfileInt DayGotSpinLast = new("DayGotSpinLast", 0, DayOfMonth);

    public static readonly ProfileInt RedNotiHero = new("RedNotiHero", 0, ProfileDomain.Flag);
    public static readonly ProfileInt RedNotiShop = new("RedNotiShop", 0, ProfileDomain.Flag);
    public static readonly ProfileInt RedNotiFree = new("RedNotiFree", 0, ProfileDomain.Flag);
    public static readonly ProfileInt RedNotiDaily = new("RedNotiDaily", 0, ProfileDomain.Flag);
    public static readonly ProfileInt RedNotiSpin = new("RedNotiSpin", 0, ProfileDomain.Flag);

    public static readonly ProfileInt StatusSpin = new("StatusSpin", 0, ProfileDomain.Flag);
    public static readonly ProfileInt NumberSpin = new("NumberSpin", 1, new(0, MaxSpins, OutsideReads.Nearest));
    public static readonly ProfileInt NumberVideo = new("NumberVideo", 1, new(0, 1, OutsideReads.Nearest));

    /// <summary>The hero id at each place of the ascending unlock list.</summary>
    public static readonly ProfileFamily IdHeroUnlock = new("IdHeroUnlock", 0, HeroId);

    /// <summary>1 when the hero is owned; hero 0 is owned from the start.</summary>
    public static readonly ProfileFamily UnlockHero = new("UnlockHero", 0, ProfileDomain.Flag) { FirstDefault = 1 };

    public static readonly ProfileFamily Status = new("Status", 0, ProfileDomain.Flag);
    public static readonly ProfileFamily TimeLive = new("TimeLive", 0, Cooldown);
    public static readonly ProfileFamily TimeNow = new("TimeNow", 0, Stamp);
    public static readonly ProfileFamily StatusShop = new("StatusShop", 0, ProfileDomain.Flag);
    public static readonly ProfileFamily TimeLiveShop = new("TimeLiveShop", 0, Cooldown);
    public static readonly ProfileFamily TimeNowShop = new("TimeNowShop", 0, Stamp);

    public static readonly ProfileVolume ValueMusic = new("ValueMusic");
    public static readonly ProfileVolume ValueSound = new("ValueSound");

    /// <summary>The keys of their own, in the order above.</summary>
    public static readonly IReadOnlyList<ProfileInt> Ints =
    [
        Coin, Gem, Bean, HeroActive, NumberHeroUnlock, LevelUnlock, LevelSelect, AmountGotDaily, DayGotDailyLast,
        DayGotSpinLast, RedNotiHero, RedNotiShop, RedNotiFree, RedNotiDaily, RedNotiSpin, StatusSpin, NumberSpin, NumberVideo,
    ];

    private static readonly ProfileFamily[] FamilyList = [IdHeroUnlock, UnlockHero, Status, TimeLive, TimeNow, StatusShop, TimeLiveShop, TimeNowShop];

    public static readonly IReadOnlyList<ProfileFamily> Families = FamilyList;

    public static readonly IReadOnlyList<ProfileVolume> Volumes = [ValueMusic, ValueSound];

    private static readonly Dictionary<string, ProfileInt> ByName = IndexByName();

    /// <summary>The rule of an int key of the profile, its own or its family's; false for a key the game does not know.</summary>
    public static bool TryRule(string key, [NotNullWhen(true)] out ProfileIntRule? rule)
    {
        if (ByName.TryGetValue(key, out var single))
        {
            rule = single;
            return true;
        }
        // An array, so a read of an indexed key walks the families without an enumerator.
        foreach (var family in FamilyList)
        {
            if (!family.Names(key)) continue;
            rule = family;
            return true;
        }
        rule = null;
        return false;
    }

    private static Dictionary<string, ProfileInt> IndexByName()
    {
        var byName = new Dictionary<string, ProfileInt>(StringComparer.Ordinal);
        foreach (var key in Ints) byName.Add(key.Name, key);
        return byName;
    }
}

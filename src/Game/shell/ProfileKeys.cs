namespace Harven.Game.Shell;

/// <summary>
/// Every key the game keeps in the settings store. Indexed keys are the prefix followed by the
/// decimal index, with no separator ("IdHeroUnlock" + 3 is "IdHeroUnlock3").
/// </summary>
public static class ProfileKeys
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Bean = "Bean";
    public const string HeroActive = "HeroActive";
    public const string NumberHeroUnlock = "NumberHeroUnlock";
    public const string LevelUnlock = "LevelUnlock";
    public const string LevelSelect = "LevelSelect";
    public const string AmountGotDaily = "AmountGotDaily";
    public const string DayGotDailyLast = "DayGotDailyLast";
    public const string DayGotSpinLast = "DayGotSpinLast";

    public const string IdHeroUnlockPrefix = "IdHeroUnlock";
    public const string UnlockHeroPrefix = "UnlockHero";

    public const string ValueMusic = "ValueMusic";
    public const string ValueSound = "ValueSound";

    public const string RedNotiHero = "RedNotiHero";
    public const string RedNotiShop = "RedNotiShop";
    public const string RedNotiFree = "RedNotiFree";
    public const string RedNotiDaily = "RedNotiDaily";
    public const string RedNotiSpin = "RedNotiSpin";

    public const string StatusPrefix = "Status";
    public const string TimeLivePrefix = "TimeLive";
    public const string TimeNowPrefix = "TimeNow";
    public const string StatusShopPrefix = "StatusShop";
    public const string TimeLiveShopPrefix = "TimeLiveShop";
    public const string TimeNowShopPrefix = "TimeNowShop";

    public const string StatusSpin = "StatusSpin";
    public const string NumberSpin = "NumberSpin";
    public const string NumberVideo = "NumberVideo";

    /// <summary>An indexed key: the prefix and the decimal index.</summary>
    public static string Indexed(string prefix, int index) => prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

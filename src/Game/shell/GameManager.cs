using Harven.Runtime;
using Harven.Runtime.Services;

namespace Harven.Game.Shell;

/// <summary>
/// The player's profile: static values read from and written straight to the settings store.
/// Nothing is kept in memory; a value whose key is absent gets its default written on first read.
/// </summary>
public static partial class GameManager
{
    public static int Coin
    {
        get => ReadInt(ProfileKeys.Coin, 200);
        set => Store.SetInt(ProfileKeys.Coin, value);
    }

    public static int Gem
    {
        get => ReadInt(ProfileKeys.Gem, 15);
        set => Store.SetInt(ProfileKeys.Gem, value);
    }

    public static int Bean
    {
        get => ReadInt(ProfileKeys.Bean, 10);
        set => Store.SetInt(ProfileKeys.Bean, value);
    }

    public static int HeroActive
    {
        get => ReadInt(ProfileKeys.HeroActive, 0);
        set => Store.SetInt(ProfileKeys.HeroActive, value);
    }

    public static int NumberHeroUnlock
    {
        get => ReadInt(ProfileKeys.NumberHeroUnlock, 1);
        set => Store.SetInt(ProfileKeys.NumberHeroUnlock, value);
    }

    public static int LevelUnlock
    {
        get => ReadInt(ProfileKeys.LevelUnlock, 1);
        set => Store.SetInt(ProfileKeys.LevelUnlock, value);
    }

    public static int LevelSelect
    {
        get => ReadInt(ProfileKeys.LevelSelect, 0);
        set => Store.SetInt(ProfileKeys.LevelSelect, value);
    }

    public static int AmountGotDaily
    {
        get => ReadInt(ProfileKeys.AmountGotDaily, 0);
        set => Store.SetInt(ProfileKeys.AmountGotDaily, value);
    }

    public static int DayGotDailyLast
    {
        get => ReadInt(ProfileKeys.DayGotDailyLast, 0);
        set => Store.SetInt(ProfileKeys.DayGotDailyLast, value);
    }

    public static int DayGotSpinLast
    {
        get => ReadInt(ProfileKeys.DayGotSpinLast, 0);
        set => Store.SetInt(ProfileKeys.DayGotSpinLast, value);
    }

    /// <summary>
    /// Opens a batch on the profile: an operation that changes several values commits them together,
    /// all or nothing, with <c>using var batch = GameManager.Batch(); ...; batch.Commit();</c>.
    /// </summary>
    public static SettingsBatch Batch() => SettingsBatch.Begin(Store);

    public static void UpdateCoin(int value) => Coin = Coin + value;

    public static void UpdateGem(int value) => Gem = Gem + value;

    public static void UpdateBean(int value) => Bean = Bean + value;

    /// <summary>The settings store of the running world.</summary>
    public static ISettingsStore Store =>
        (World.Current ?? throw new InvalidOperationException("the profile is read through the running world, and none is running")).Services.Settings;

    private static int ReadInt(string key, int defaultValue)
    {
        var store = Store;
        if (!store.HasKey(key)) store.SetInt(key, defaultValue);
        return StoredInt(key);
    }
}

using Harven.Runtime;
using Harven.Runtime.Services;

namespace Harven.Game.Shell;

/// <summary>
/// The player's profile: static values read from and written straight to the settings store.
/// Nothing is kept in memory; a value whose key is absent gets its default (<see cref="ProfileKeys"/>)
/// written on first read.
/// </summary>
public static partial class GameManager
{
    public static int Coin
    {
        get => ReadInt(ProfileKeys.Coin);
        set => Store.SetInt(ProfileKeys.Coin, value);
    }

    public static int Gem
    {
        get => ReadInt(ProfileKeys.Gem);
        set => Store.SetInt(ProfileKeys.Gem, value);
    }

    public static int Bean
    {
        get => ReadInt(ProfileKeys.Bean);
        set => Store.SetInt(ProfileKeys.Bean, value);
    }

    public static int HeroActive
    {
        get => ReadInt(ProfileKeys.HeroActive);
        set => Store.SetInt(ProfileKeys.HeroActive, value);
    }

    public static int NumberHeroUnlock
    {
        get => ReadInt(ProfileKeys.NumberHeroUnlock);
        set => Store.SetInt(ProfileKeys.NumberHeroUnlock, value);
    }

    public static int LevelUnlock
    {
        get => ReadInt(ProfileKeys.LevelUnlock);
        set => Store.SetInt(ProfileKeys.LevelUnlock, value);
    }

    public static int LevelSelect
    {
        get => ReadInt(ProfileKeys.LevelSelect);
        set => Store.SetInt(ProfileKeys.LevelSelect, value);
    }

    public static int AmountGotDaily
    {
        get => ReadInt(ProfileKeys.AmountGotDaily);
        set => Store.SetInt(ProfileKeys.AmountGotDaily, value);
    }

    public static int DayGotDailyLast
    {
        get => ReadInt(ProfileKeys.DayGotDailyLast);
        set => Store.SetInt(ProfileKeys.DayGotDailyLast, value);
    }

    public static int DayGotSpinLast
    {
        get => ReadInt(ProfileKeys.DayGotSpinLast);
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

    private static int ReadInt(ProfileInt key)
    {
        var store = Store;
        if (!store.HasKey(key)) store.SetDefault(key);
        return StoredInt(key);
    }
}

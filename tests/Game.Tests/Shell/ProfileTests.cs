/*
 * Pins down the saved player profile: defaults, the hero unlock list, balances, the clock stamp
 * and duration texts. GameManager's static members read and write the store of the current
 * ShellGame, so tests compare both ends, the member and the stored key. The two time helpers at
 * the end are plain calculations, one of them on the game's settable clock.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Shell;

public sealed class ProfileTests
{
    /// <summary>
    /// A new, empty store for each test case, since xUnit creates the class anew each time.
    /// </summary>
    private readonly ShellGame game = new(store: new Runtime.Services.MemorySettingsStore());

    /// <summary>
    /// Getters are wrapped in functions because reading one has a side effect: it stores the
    /// default. The read must happen inside the test, not when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Values = new()
    {
        ["Coin"] = () => GameManager.Coin,
        ["Gem"] = () => GameManager.Gem,
        ["Bean"] = () => GameManager.Bean,
        ["HeroActive"] = () => GameManager.HeroActive,
        ["NumberHeroUnlock"] = () => GameManager.NumberHeroUnlock,
        ["LevelUnlock"] = () => GameManager.LevelUnlock,
        ["LevelSelect"] = () => GameManager.LevelSelect,
        ["AmountGotDaily"] = () => GameManager.AmountGotDaily,
        ["DayGotDailyLast"] = () => GameManager.DayGotDailyLast,
        ["DayGotSpinLast"] = () => GameManager.DayGotSpinLast,
    };

    [Theory]
    [InlineData("Coin", 200)]
    [InlineData("Gem", 15)]
    [InlineData("Bean", 10)]
    [InlineData("HeroActive", 0)]
    [InlineData("NumberHeroUnlock", 1)]
    [InlineData("LevelUnlock", 1)]
    [InlineData("LevelSelect", 0)]
    [InlineData("AmountGotDaily", 0)]
    [InlineData("DayGotDailyLast", 0)]
    [InlineData("DayGotSpinLast", 0)]
    public void FreshProfileReadsTheDefaultAndStoresIt(string key, int expected)
    {
        // This must come before the read, which creates the key.
        Assert.False(game.Store.HasKey(key));
        Assert.Equal(expected, Values[key]());
        Assert.True(game.Store.HasKey(key));
        Assert.Equal(expected, game.Store.GetInt(key));
    }

    [Fact]
    public void FreshProfileOwnsHeroZeroOnly()
    {
        Assert.Equal(0, GameManager.GetHeroUnlock(0));
        Assert.True(game.Store.HasKey("IdHeroUnlock0"));
        Assert.True(GameManager.CheckUnlockHero(0));
        Assert.Equal(1, game.Store.GetInt("UnlockHero0"));
        // Asking about a hero that is not owned also writes its flag, as 0.
        Assert.False(GameManager.CheckUnlockHero(3));
        Assert.True(game.Store.HasKey("UnlockHero3"));
        Assert.Equal(0, game.Store.GetInt("UnlockHero3"));
    }

    [Fact]
    public void BuyingFiveThenTwoKeepsTheUnlockListSorted()
    {
        GameManager.UpdateHeroUnlock(5);
        GameManager.UpdateHeroUnlock(2);

        Assert.Equal(3, GameManager.NumberHeroUnlock);
        // The list starts with hero 0, becomes 0, 5 after the first purchase and 0, 2, 5 after the
        // second, so hero 2 is inserted ahead of 5 rather than appended.
        Assert.Equal([0, 2, 5], new[] { GameManager.GetHeroUnlock(0), GameManager.GetHeroUnlock(1), GameManager.GetHeroUnlock(2) });
        Assert.True(GameManager.CheckUnlockHero(5));
        Assert.True(GameManager.CheckUnlockHero(2));
        Assert.False(GameManager.CheckUnlockHero(4));
    }

    [Fact]
    public void AStoredUnlockFlagOtherThanOneReadsAsNotOwned()
    {
        game.Store.SetInt("UnlockHero7", 2);
        Assert.False(GameManager.CheckUnlockHero(7));
        // The check only reads an existing flag; it does not rewrite the 2 as 0 or 1.
        Assert.Equal(2, game.Store.GetInt("UnlockHero7"));
    }

    [Fact]
    public void BalancesAreNeverClamped()
    {
        game.Store.SetInt("Coin", 20);
        GameManager.UpdateCoin(-50);
        // Gems start from the default of 15, so taking 16 leaves -1.
        GameManager.UpdateGem(-16);
        GameManager.Bean = -3;

        Assert.Equal(-30, GameManager.Coin);
        Assert.Equal(-1, GameManager.Gem);
        Assert.Equal(-3, game.Store.GetInt("Bean"));
    }

    /// <summary>
    /// A stamp counts month × 30 days + day. January 31 and February 1 both give day 61, hence
    /// growth 0; February 28 gives 88 and March 1 gives 91, hence three days or 259200 seconds.
    /// Crossing the new year makes the stamp drop, because the year is not counted.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31T10:00:00", "2026-02-01T10:00:00", 0)]
    [InlineData("2026-02-28T10:00:00", "2026-03-01T10:00:00", 259200)]
    [InlineData("2026-06-15T12:00:00", "2026-06-15T12:01:05", 65)]
    [InlineData("2026-12-31T23:59:59", "2027-01-01T00:00:00", -(11 * 2592000 + 31 * 86400 - 1))]
    public void ClockStampCountsEveryMonthAsThirtyDaysAndIgnoresTheYear(string from, string to, int growth)
    {
        game.Clock.Now = DateTime.Parse(from, System.Globalization.CultureInfo.InvariantCulture);
        var before = GameManager.ConvertTime();
        game.Clock.Now = DateTime.Parse(to, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(growth, GameManager.ConvertTime() - before);
    }

    [Fact]
    public void ClockStampIsSecondsSinceTheStartOfAThirtyDayYear()
    {
        game.Clock.Now = new DateTime(2026, 1, 1, 0, 0, 0);
        // Month and day both count from one, so midnight on January 1 is already one month plus
        // one day, 2678400 seconds, and not zero.
        Assert.Equal(86400 + 2592000, GameManager.ConvertTime());
    }

    /// <summary>
    /// Leading units that are zero are left out and the others carry no padding: 3725 is 1 hour, 2
    /// minutes and 5 seconds, written "1:2:5". A negative number is written as it stands.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(59, "59")]
    [InlineData(60, "1:0")]
    [InlineData(600, "10:0")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:0:0")]
    [InlineData(3725, "1:2:5")]
    [InlineData(1200, "20:0")]
    [InlineData(-5, "-5")]
    public void DurationsAreWrittenWithoutPadding(int seconds, string expected) =>
        Assert.Equal(expected, GameManager.ConvertTimeToString(seconds));
}

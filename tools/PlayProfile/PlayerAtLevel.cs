using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.PlayProfile;

/// <summary>A player on the curve at one level: heroes 0 to <see cref="Hero"/> bought in turn, the level the newest one open.</summary>
public readonly record struct PlayerAtLevel(int Hero, int Level, int Beans, int Gems, int Coins)
{
    public const int Levels = ContentRules.LevelCount;
    public const int LastHero = ContentRules.HeroCount - 1;

    // A player who eats its beans in the hard fights keeps a few; the gems and coins of a fresh
    // profile, as a player on the curve spends its coins on the next hero and its gems on revives.
    public const int UsualBeans = 3;
    public const int UsualGems = 15;
    public const int UsualCoins = 200;

    /// <summary>The hero the content is tuned for at a level (1 to 60): (level - 1) / 2.95, to the nearest (level 45: 14.9, hero 15).</summary>
    public static int CurveHero(int level) => Math.Min(LastHero, (int)Math.Round((level - 1) / 2.95));

    public static PlayerAtLevel OnTheCurve(int level) => new(CurveHero(level), level, UsualBeans, UsualGems, UsualCoins);

    /// <summary>Writes the profile file through the game's own operations and reads it back through its checks; returns what did not hold.</summary>
    public IReadOnlyList<string> Write(string path)
    {
        using (var store = SqliteSettingsStore.Open(path, Console.Error)) Fill(store, DateTime.Now.Day);
        using var reopened = SqliteSettingsStore.Open(path, Console.Error);
        return Check(reopened);
    }

    /// <summary>Sets the player up in the store, with the daily reward of <paramref name="today"/> (day of the month) taken.</summary>
    public void Fill(ISettingsStore store, int today)
    {
        Bind(store);
        for (var hero = 1; hero <= Hero; hero++) GameManager.UpdateHeroUnlock(hero);
        GameManager.HeroActive = Hero;
        GameManager.LevelUnlock = Level;
        GameManager.LevelSelect = Level - 1;
        GameManager.Bean = Beans;
        GameManager.Gem = Gems;
        GameManager.Coin = Coins;
        // Today's daily reward is taken, so home opens on PLAY and not on the reward panel.
        GameManager.AmountGotDaily = 1;
        GameManager.DayGotDailyLast = today;
        store.SetInt(ProfileKeys.RedNotiDaily, 1);
    }

    /// <summary>What in the store does not read back, through the game's checks, as this player; empty when all of it does.</summary>
    public IReadOnlyList<string> Check(ISettingsStore store)
    {
        Bind(store);
        var faults = new List<string>();
        void Expect(string what, int read, int wanted)
        {
            if (read != wanted) faults.Add($"{what} reads {read}, not {wanted}");
        }
        Expect("HeroActive", GameManager.HeroActive, Hero);
        Expect("NumberHeroUnlock", GameManager.NumberHeroUnlock, Hero + 1);
        Expect("LevelUnlock", GameManager.LevelUnlock, Level);
        Expect("LevelSelect", GameManager.LevelSelect, Level - 1);
        Expect("Bean", GameManager.Bean, Beans);
        Expect("Gem", GameManager.Gem, Gems);
        Expect("Coin", GameManager.Coin, Coins);
        for (var order = 0; order <= Hero; order++) Expect(ProfileKeys.IdHeroUnlock.Key(order), GameManager.GetHeroUnlock(order), order);
        for (var hero = 0; hero <= LastHero; hero++)
            Expect(ProfileKeys.UnlockHero.Key(hero), GameManager.CheckUnlockHero(hero) ? 1 : 0, hero <= Hero ? 1 : 0);
        // A stored value outside its key's domain reads mended, so the raw value and the read differ.
        foreach (var key in ProfileKeys.Ints)
            if (store.HasKey(key.Name)) Expect(key.Name + " as stored", store.GetInt(key.Name), GameManager.StoredInt(key));
        return faults;
    }

    private static void Bind(ISettingsStore store) => _ = new HeadlessHost(new SceneTable(), new WorldServices { Settings = store });
}

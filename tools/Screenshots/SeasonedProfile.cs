using Harven.Game.Shell;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Screenshots;

/// <summary>A player a dozen levels in: a few heroes bought, a purse to spend, today's daily reward taken.</summary>
public static class SeasonedProfile
{
    public static void Write(string path)
    {
        using var store = SqliteSettingsStore.Open(path, Console.Error);
        _ = new HeadlessHost(new SceneTable(), new WorldServices { Settings = store });
        GameManager.Coin = 48250;
        GameManager.Gem = 120;
        GameManager.Bean = 14;
        foreach (var hero in new[] { 1, 2, 3, 5, 8 }) GameManager.UpdateHeroUnlock(hero);
        GameManager.HeroActive = 8;
        GameManager.LevelUnlock = 12;
        GameManager.AmountGotDaily = 3;
        GameManager.DayGotDailyLast = DateTime.Now.Day;
        store.SetInt(ProfileKeys.RedNotiDaily, 1);
    }
}

namespace Harven.Game.Simulation.Campaign;

/// <summary>What one day of the campaign came to. Earned and spent are counted change by change, so a coin earned and spent the same day shows in both.</summary>
public sealed class CampaignDay
{
    public CampaignDay(int day) => Day = day;

    /// <summary>The day, counted from 1.</summary>
    public int Day { get; }

    /// <summary>New levels won this day.</summary>
    public int LevelsWon { get; set; }

    public int Battles { get; set; }

    public int GrindBattles { get; set; }

    public int CoinsEarned { get; set; }

    public int CoinsSpent { get; set; }

    public int GemsEarned { get; set; }

    public int GemsSpent { get; set; }

    public int BeansEarned { get; set; }

    public int BeansSpent { get; set; }

    public int VideosWatched { get; set; }

    /// <summary>Heroes owned at the end of the day.</summary>
    public int HeroesOwned { get; set; }

    /// <summary>Levels won in all, at the end of the day.</summary>
    public int LevelsDone { get; set; }

    /// <summary>Seconds of play this day: battles, their screens, menus and videos.</summary>
    public int PlaySeconds { get; set; }
}

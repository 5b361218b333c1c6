namespace Harven.Game.Simulation.Campaign;

/// <summary>A whole campaign: its days, and the figures the curve is judged by.</summary>
public sealed class CampaignReport
{
    public CampaignReport(CampaignSetup setup, int levelCount)
    {
        Setup = setup;
        Attempts = new int[levelCount];
        HeroAtLevel = new int[levelCount];
        SecondsAtLevel = new float[levelCount];
    }

    public CampaignSetup Setup { get; }

    public List<CampaignDay> Days { get; } = new();

    /// <summary>Levels won, counted from the first.</summary>
    public int LevelsFinished { get; set; }

    public int Battles { get; set; }

    public int GrindBattles { get; set; }

    public int PlaySeconds { get; set; }

    /// <summary>Battles fought on each level (index level - 1) while it was the newest open one, grind battles left out.</summary>
    public int[] Attempts { get; }

    /// <summary>The hero that won each level (index level - 1); -1 where it was never won.</summary>
    public int[] HeroAtLevel { get; }

    /// <summary>Game seconds of the battle that won each level (index level - 1), revives included.</summary>
    public float[] SecondsAtLevel { get; }

    /// <summary>The shortest won battle from level 10 on, in game seconds; 0 when none was won.</summary>
    public float ShortestBattleFromLevel10 { get; set; }

    /// <summary>The level the shortest battle from level 10 on was won at.</summary>
    public int ShortestBattleLevel { get; set; }

    /// <summary>The shortest battle from level 10 on won without eating a bean, in game seconds; 0 when none was.</summary>
    public float ShortestBattleWithoutBean { get; set; }

    /// <summary>Every battle, in the order fought.</summary>
    public List<CampaignBattle> Fights { get; } = new();

    public CampaignBattle LastBattle => Fights[^1];

    /// <summary>The levels won in all when each hero was bought, in the order bought.</summary>
    public List<int> LevelsAtPurchase { get; } = new();

    /// <summary>Packs the store was asked for; the campaign never buys one.</summary>
    public int PacksAsked { get; set; }

    /// <summary>Takes in a battle just fought and the figures it moves.</summary>
    public void Note(CampaignBattle battle)
    {
        Fights.Add(battle);
        if (!battle.Won || battle.Level < 1) return;
        if (!battle.Grind && SecondsAtLevel[battle.Level - 1] == 0f) SecondsAtLevel[battle.Level - 1] = battle.Seconds;
        if (battle.Level < 10) return;
        if (ShortestBattleFromLevel10 == 0f || battle.Seconds < ShortestBattleFromLevel10)
        {
            ShortestBattleFromLevel10 = battle.Seconds;
            ShortestBattleLevel = battle.Level;
        }
        // A bean is a whole KI bar: a battle that ate one tells how long the bosses last only without it.
        if (battle.BeansEaten == 0 && (ShortestBattleWithoutBean == 0f || battle.Seconds < ShortestBattleWithoutBean))
            ShortestBattleWithoutBean = battle.Seconds;
    }

    /// <summary>Days with play in them.</summary>
    public int DaysPlayed => Days.Count;

    public bool Finished => LevelsFinished == Attempts.Length;

    public int MostAttempts
    {
        get
        {
            var most = 0;
            foreach (var a in Attempts) most = Math.Max(most, a);
            return most;
        }
    }

    /// <summary>The longest run of won levels played with one same hero: levels passed without a new hero.</summary>
    public int LongestStretchWithoutHero
    {
        get
        {
            int longest = 0, run = 0, hero = -2;
            for (var i = 0; i < LevelsFinished; i++)
            {
                run = HeroAtLevel[i] == hero ? run + 1 : 1;
                hero = HeroAtLevel[i];
                longest = Math.Max(longest, run);
            }
            return longest;
        }
    }
}

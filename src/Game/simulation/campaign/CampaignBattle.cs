namespace Harven.Game.Simulation.Campaign;

/// <summary>One battle of a campaign, as the player fought it.</summary>
/// <param name="Level">The level played, counted from 1.</param>
/// <param name="Hero">The hero that fought it.</param>
/// <param name="Grind">A replay of a won level for coins.</param>
/// <param name="Seconds">Game seconds, every revive's included.</param>
/// <param name="BeansEaten">Beans eaten in it, every revive's included.</param>
public readonly record struct CampaignBattle(int Day, int Level, int Hero, bool Grind, BattleOutcome Outcome, float Seconds, int Revives, int BeansEaten)
{
    public int VideoRevives { get; init; }

    public int GemRevives { get; init; }

    /// <summary>Defeats after the battle's video revive on which the video button was pressed again and the network had no video.</summary>
    public int VideosRefused { get; init; }

    /// <summary>The longest stretch in the battle, in game seconds, in which the hero could pay for no skill.</summary>
    public float LongestKiWait { get; init; }

    /// <summary>Transformations into the next owned hero, every revive's included.</summary>
    public int Transforms { get; init; }

    /// <summary>The first battle on a new level.</summary>
    public bool FirstTry { get; init; }

    public bool Won => Outcome == BattleOutcome.Won;
}

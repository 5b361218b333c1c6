namespace Harven.Game.Simulation;

/// <summary>How a simulated battle ended.</summary>
public enum BattleOutcome
{
    /// <summary>Every wave was cleared and the victory panel opened.</summary>
    Won,

    /// <summary>The hero died; the simulation never revives.</summary>
    Lost,

    /// <summary>Neither side had won when the time cap ran out.</summary>
    TimeUp,
}

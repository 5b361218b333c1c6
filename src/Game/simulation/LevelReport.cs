namespace Harven.Game.Simulation;

/// <summary>What one simulated battle came to.</summary>
/// <param name="Level">The level played, counted from 1 as the map shows it.</param>
/// <param name="GameSeconds">Game time from the first frame to the last boss's or the hero's death (or the cap).</param>
/// <param name="DamageDealt">Boss HP taken away, summed over every boss that entered.</param>
/// <param name="DamageTaken">Hero HP lost to boss attacks.</param>
/// <param name="BeansUsed">Beans the pilot ate.</param>
/// <param name="LongestKiWait">The longest stretch, in game seconds, in which the living hero could pay for no skill.</param>
/// <param name="Transforms">Transformations into the next owned hero finished in the battle.</param>
public readonly record struct LevelReport(int Level, BattleOutcome Outcome, float GameSeconds, int DamageDealt, int DamageTaken, int BeansUsed,
    float LongestKiWait = 0f, int Transforms = 0)
{
    public bool Won => Outcome == BattleOutcome.Won;
}

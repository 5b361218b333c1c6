namespace Harven.Game.Simulation;

/// <summary>A scripted player in the battle scene: each call plays exactly one frame, pressing what a player presses.</summary>
public interface IBattlePilot
{
    void Fly();
}

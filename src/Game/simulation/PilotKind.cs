namespace Harven.Game.Simulation;

/// <summary>Who plays the simulated battles.</summary>
public enum PilotKind
{
    /// <summary>Plays like a good player: a human's reaction, chases pickups, eats beans on a budget, transforms.</summary>
    Player,

    /// <summary>The first pilot: stands far back, reacts at once, ignores pickups, never transforms; the older tables were made with it.</summary>
    Simple,
}

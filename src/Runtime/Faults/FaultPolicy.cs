namespace Harven.Runtime.Faults;

/// <summary>What the game does when a component throws during a frame.</summary>
/// <param name="RecoveryScene">The scene the game goes back to after a fault.</param>
/// <param name="FragileScenes">Scenes a fault while they are built cannot be recovered from (the recovery scene among them).</param>
/// <param name="Recovering">Runs before the recovery scene opens (the game leaves a notice for it).</param>
public sealed record FaultPolicy(int RecoveryScene, IReadOnlyCollection<int> FragileScenes, Action<World> Recovering)
{
    /// <summary>A second fault this soon (in real seconds) after the last one ends the run.</summary>
    public const double RepeatSeconds = 10.0;
}

namespace Harven.Runtime;

public sealed partial class World
{
    // Per flow of execution: worlds stepped side by side (tests in parallel) each read their own,
    // and work started from a flow that set it (a worker task or thread) reads the same world.
    private static readonly AsyncLocal<World?> current = new();

    /// <summary>The world the game's static facades read; set by the host or the test harness.</summary>
    public static World? Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}

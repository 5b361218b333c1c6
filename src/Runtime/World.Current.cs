namespace Harven.Runtime;

public sealed partial class World
{
    // Per flow of execution, so worlds stepped side by side (tests in parallel) each read their own.
    // Work started elsewhere carries no world: the runtime starts its workers without the flow,
    // and a thread that is not the world's own reads none even where the flow came along.
    private static readonly AsyncLocal<World?> current = new();

    /// <summary>
    /// The world the game's static facades read; set by the host or the test harness. Null on any
    /// thread but the world's owner: a worker is handed values, never the world.
    /// </summary>
    public static World? Current
    {
        get
        {
            var world = current.Value;
            return world != null && world.Owner.IsCurrent ? world : null;
        }
        set => current.Value = value;
    }
}

using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Shell;

/// <summary>The check behind every published single instance, and where they are published.</summary>
public static class LiveInstance
{
    /// <summary>
    /// True when the instance is live in this world and not on its way out. One left behind by an
    /// earlier world (a finished run, an earlier test) counts as gone.
    /// </summary>
    public static bool IsLiveIn(Component? instance, World? world) =>
        instance != null && instance.IsLive && !instance.GameObject.IsRemovalPending && instance.World == world;

    /// <summary>
    /// Publishes the candidate as its world's single instance unless a live one exists, in which
    /// case the candidate removes its own object. True when the candidate is now the instance.
    /// </summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var table = TableOf(candidate.World);
        var published = table.Get<T>();
        if (IsLiveIn(published, candidate.World) && published != candidate)
        {
            candidate.Destroy(candidate.GameObject);
            return false;
        }
        table.Set(candidate);
        return true;
    }

    /// <summary>The single instance of this type in the running world when it is live, else null.</summary>
    public static T? Current<T>() where T : Component
    {
        var world = World.Current;
        if (world?.Services.TryKept<SingleInstances>() is not { } table) return null;
        var instance = table.Get<T>();
        return IsLiveIn(instance, world) ? instance : null;
    }

    /// <summary>The instance when it is live in the running world, else null.</summary>
    public static T? Current<T>(T? instance) where T : Component =>
        IsLiveIn(instance, World.Current) ? instance : null;

    /// <summary>True when this component is its world's published instance of its type.</summary>
    public static bool IsPublished<T>(T candidate) where T : Component =>
        candidate.World.Services.TryKept<SingleInstances>()?.Get<T>() == candidate;

    private static SingleInstances TableOf(World world) => world.Services.Keep(static _ => new SingleInstances());
}

using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Shell;

/// <summary>The check behind every published single instance.</summary>
public static class LiveInstance
{
    /// <summary>
    /// True when the instance is live in this world and not on its way out. One left behind by an
    /// earlier world (a finished run, an earlier test) counts as gone.
    /// </summary>
    public static bool IsLiveIn(Component? instance, World? world) =>
        instance != null && instance.IsLive && !instance.GameObject.IsRemovalPending && instance.World == world;

    /// <summary>
    /// Publishes the candidate as the single instance unless a live one exists, in which case the
    /// candidate removes its own object. True when the candidate is now the instance.
    /// </summary>
    public static bool Claim<T>(ref T? published, T candidate) where T : Component
    {
        if (IsLiveIn(published, candidate.World) && published != candidate)
        {
            candidate.Destroy(candidate.GameObject);
            return false;
        }
        published = candidate;
        return true;
    }

    /// <summary>The instance when it is live in the running world, else null.</summary>
    public static T? Current<T>(T? instance) where T : Component =>
        IsLiveIn(instance, World.Current) ? instance : null;
}

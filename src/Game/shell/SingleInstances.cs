using Harven.Runtime.Objects;

namespace Harven.Game.Shell;

/// <summary>
/// The published single instances of one world, one slot per component type. It lives in the
/// world's services, so worlds running side by side (tests in parallel) never see each other's.
/// </summary>
public sealed class SingleInstances
{
    private static int slotCount;

    private Component?[] slots = new Component?[16];

    /// <summary>The instance published for this type, live or not.</summary>
    public T? Get<T>() where T : Component
    {
        var slot = Slot<T>.Index;
        return slot < slots.Length ? (T?)slots[slot] : null;
    }

    public void Set<T>(T instance) where T : Component
    {
        ForgetRemoved();
        var slot = Slot<T>.Index;
        if (slot >= slots.Length) Array.Resize(ref slots, Math.Max(slot + 1, slots.Length * 2));
        slots[slot] = instance;
    }

    // A new scene publishes its instances as it is built: by then the old scene's are removed, and
    // a slot that kept one would keep that whole scene in memory until its type is published again.
    private void ForgetRemoved()
    {
        for (var i = 0; i < slots.Length; i++)
            if (slots[i] is { IsLive: false }) slots[i] = null;
    }

    // A type's slot is fixed for the process; only the table behind it is per world.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}

using System.Runtime.CompilerServices;

namespace Harven.Runtime.Threading;

/// <summary>
/// The one thread that may create, step and tear down a world's objects, scenes, services, profile
/// and sounds. Other threads only compute values (the host's preload, painted pictures, rendered
/// clips) and hand them over as finished tasks that the owner waits on or polls; a world watches its
/// own in <see cref="BackgroundWork"/>, so a failure surfaces on the owner at the next frame.
/// The check is one comparison, so it runs in every build, the one that ships included.
/// </summary>
public sealed class OwnerThread
{
    private int owner = Environment.CurrentManagedThreadId;

    /// <summary>The managed id of the owning thread.</summary>
    public int Id => owner;

    /// <summary>True on the owning thread.</summary>
    public bool IsCurrent => Environment.CurrentManagedThreadId == owner;

    /// <summary>Throws, naming what was tried, when called from any other thread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Assert(string what)
    {
        if (Environment.CurrentManagedThreadId != owner) Refuse(what);
    }

    /// <summary>Hands the world to the calling thread; only for a world no other thread has touched yet.</summary>
    public void Claim() => owner = Environment.CurrentManagedThreadId;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Refuse(string what) => throw new InvalidOperationException(
        $"{what} on thread {Environment.CurrentManagedThreadId}, but the world belongs to thread {owner}: hand the value over to the owner instead");
}

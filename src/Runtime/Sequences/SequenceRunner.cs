/*
 * Holds the running sequences and drives them: Start runs a routine to its first wait, and Resume
 * steps those whose wait is over. Stopping only marks a sequence done; its entry stays in the
 * shared list until Resume sweeps it, so indexes hold steady during a pass.
 */
using Harven.Runtime.Objects;

namespace Harven.Runtime.Sequences;

/// <summary>Resumes every running sequence once per frame, after the Update pass.</summary>
public sealed class SequenceRunner
{
    private readonly List<Sequence> running = new();
    private readonly World world;

    internal SequenceRunner(World world) => this.world = world;

    /// <summary>
    /// Includes sequences already stopped but not yet swept by Resume.
    /// </summary>
    public int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        if (!owner.IsLive || !owner.GameObject.ActiveInHierarchy)
        {
            // The caller still gets a sequence, already done, and none of the routine's body has
            // run.
            sequence.Stop();
            return sequence;
        }
        // The first step runs inside this call, so a routine that ends without yielding is never
        // listed.
        sequence.Step(world.Clock);
        if (!sequence.IsDone) running.Add(sequence);
        return sequence;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var s in running)
            if (s.Owner == owner) s.Stop();
    }

    /// <summary>Ends the sequences whose owners sit under an object that was just hidden or removed.</summary>
    internal void StopUnder(GameObject root)
    {
        foreach (var s in running)
        {
            if (s.IsDone) continue;
            for (var t = s.Owner.Transform; t != null; t = t.Parent)
            {
                if (t.GameObject != root) continue;
                s.Stop();
                break;
            }
        }
    }

    internal void Resume()
    {
        // A step may start further sequences, which are appended; fixing the count leaves them for
        // a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = running[i];
            if (s.IsDone) continue;
            if (!s.Owner.IsLive || !s.Owner.GameObject.ActiveInHierarchy)
            {
                s.Stop();
                continue;
            }
            if (!s.IsReady(world.Clock)) continue;
            world.Running = s.Owner;
            s.Step(world.Clock);
        }
        running.RemoveAll(s => s.IsDone);
    }
}

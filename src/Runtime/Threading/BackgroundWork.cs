namespace Harven.Runtime.Threading;

/// <summary>
/// Work started on other cores for a world (painting art ahead, synthesising sound) whose failure
/// must not wait for the first screen that reads its result. The world looks at it at the start of
/// every frame, on the thread that steps it, and throws the first failure there.
/// </summary>
public sealed class BackgroundWork
{
    private readonly object gate = new();
    private readonly List<(Task Task, string What)> watched = new();
    private int count;

    /// <summary>Starts the work on a worker, without the running world, and watches it.</summary>
    public Task Run(Action work, string what)
    {
        var task = WorkerTask.Run(work);
        Watch(task, what);
        return task;
    }

    /// <summary>Watches a task; <paramref name="what"/> names it in the failure's message.</summary>
    public void Watch(Task task, string what)
    {
        lock (gate)
        {
            watched.Add((task, what));
            count = watched.Count;
        }
    }

    /// <summary>Forgets the finished tasks; throws <see cref="BackgroundWorkFailedException"/> for the first that failed.</summary>
    internal void Settle()
    {
        if (Volatile.Read(ref count) == 0) return;
        lock (gate)
        {
            for (var i = 0; i < watched.Count; i++)
            {
                var (task, what) = watched[i];
                if (!task.IsCompleted) continue;
                watched.RemoveAt(i--);
                count = watched.Count;
                if (task.IsFaulted) throw new BackgroundWorkFailedException(what, task.Exception!.GetBaseException());
            }
        }
    }
}

/// <summary>Work done on another core for the world failed.</summary>
public sealed class BackgroundWorkFailedException(string what, Exception inner)
    : Exception($"{what} failed on another core: {inner.Message}", inner);
